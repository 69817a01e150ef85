/*
 * Opens five test scenes in turn and drives their deformation components by pointer or by direct
 * calls, then measures the meshes to see that they gave way and, where they should, recovered.
 * Objects are found by name in the current world, mostly under the name of the component they
 * carry, so each Enter changes what the helpers at the end refer to. Extent measures where a body
 * is in the world, and Strain how far its mesh is from an earlier shape.
 */
using DessertCounter.Game.Deformation.RayMarching;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>Every deformation component at work in a test scene: dropped, dragged, poked, sliced and ray-marched.</summary>
sealed class SoftBodiesScenario : Scenario
{
    public override void Play(Player player)
    {
        Drop(player);
        Wobble(player);
        Pull(player);
        Slice(player);
        March(player);
    }

    static void Drop(Player player)
    {
        player.Enter(SoftBodyScenes.Open(SoftBodyScenes.Falling()));
        player.Step();
        player.Shot("dropped");
        // Caught in mid-impact: the body must first be squashed below 1.25 in height, and only
        // after the long pause is its resting shape judged.
        player.WaitUntil(() => Extent(nameof(Jellybody)).Size.Y < 1.25f, "the jelly body to squash");
        player.Shot("landing");
        player.Pause(6);
        // A body at rest must have its lowest point near height 0 and still be more than 1 high,
        // so sinking through the floor, hovering and collapsing all fail.
        foreach (string name in (string[])[nameof(SoftBody), nameof(Jellybody), nameof(Softbody)])
            player.Check(Extent(name) is { Min.Y: > -0.05f and < 0.1f, Size.Y: > 1 },
                $"{name} to stand on the floor, not {Extent(name)}");
        player.Check(Extent("Cloth") is { Max.Y: > 0.8f, Size.Y: > 0.1f },
            $"the cloth to drape over the ball, not {Extent("Cloth")}");
        player.Shot("landed");

        // The shape before the poke, copied so that Strain has something fixed to compare with.
        // The press is held until some vertex has moved by more than 0.1.
        Vector3[] rest = [.. MeshOf(nameof(Softbody)).Vertices];
        player.Press(player.Aim(Find(nameof(Softbody)).Position));
        player.WaitUntil(() => Strain(nameof(Softbody), rest) > 0.1f, "the soft ball to give way");
        player.Shot("poked");
        player.Release();
    }

    static void Wobble(Player player)
    {
        player.Enter(SoftBodyScenes.Open(SoftBodyScenes.Wobbling()));
        string[] names = [nameof(JellyEffect), nameof(JelloDeformer)];
        Vector3[][] rests = [.. names.Select(name => MeshOf(name).Vertices)];
        // A stroke of so many screen units, as a hand makes it on any window: the wobble follows how far the jellies
        // travel, and a share of the width is nearly 40% shorter on the narrowest window than on the widest.
        Vector2 middle = player.OnScreen(0.5f, 0.5f), halfStroke = new(200, 0);
        player.Press(middle - halfStroke);
        player.MoveTo(middle + halfStroke, 0.05f);
        // Measured while the finger is still down, right after the 0.05 s stroke, since the wobble
        // dies away: three seconds later less than 0.002 may remain.
        float[] strains = [.. names.Zip(rests, Strain)];
        player.Check(strains.All(strain => strain > 0.1f), $"both jellies to deform, not by {string.Join(" and ", strains)}");
        player.Shot("wobbling");
        player.Release();
        player.Pause(3);
        player.Check(names.Zip(rests, Strain).All(strain => strain < 0.002f), "both jellies to get their shape back");
        player.Shot("still");
    }

    static void Pull(Player player)
    {
        player.Enter(SoftBodyScenes.Open(SoftBodyScenes.Pulled()));
        player.Step();
        int[] triangles = MeshOf(nameof(RemoveMeshTriangles)).Triangles;
        player.Tap(player.Aim(Find(nameof(RemoveMeshTriangles)).Position + new Vector3(0.1f, 0.1f, 0)));
        player.Check(!triangles.SequenceEqual(MeshOf(nameof(RemoveMeshTriangles)).Triangles), "the click to remove a triangle");
        // Switched off once it is checked, so that the taps that follow leave its triangles alone.
        Find(nameof(RemoveMeshTriangles)).Get<RemoveMeshTriangles>().Enabled = false;

        player.Tap(player.Aim(Find(nameof(JellyScrapping)).Position));
        JellyScrapping scrapping = Find(nameof(JellyScrapping)).Get<JellyScrapping>();
        // Asks for the offset at the mesh point closest to a spot just above the origin, where the
        // tap should have left its mark.
        player.Check(scrapping.GetOffsetForIndex(scrapping.GetClosestMeshIndex(Vector3.Up * 0.1f)) > 0,
            "the touch to leave an offset");

        // The point is handed straight to the component, so this checks the swelling and not the
        // aiming.
        Find(nameof(VertexPullPlane)).Get<VertexPullInput>().HandleInputPoint(new Vector3(0.3f, 5, 3.5f));
        player.Check(Extent(nameof(VertexPullPlane)).Max.Y > 1.2f, "the cream to swell under the tool");
        player.Shot("pulled");
    }

    static void Slice(Player player)
    {
        player.Enter(SoftBodyScenes.Open(SoftBodyScenes.Sliced()));
        player.Press(player.OnScreen(0.7f, 0.8f));
        player.MoveTo(player.OnScreen(0.45f, 0.2f), 0.2f);
        player.Shot("line");
        player.Release();
        // The count is exact here, because the check after it starts from these four parts.
        player.CheckEqual(4, Find("Parts").Children.Count, "the parts after the drawn cut");
        player.Shot("sliced");

        SpatulaController spatula = Find(nameof(SpatulaController)).Get<SpatulaController>();
        spatula.Scrape = true;
        player.Pause(0.2f);
        // One cut can at most halve each of the four parts, which makes 8. More would mean that
        // the spatula went on cutting while at rest.
        player.Check(Find("Parts").Children.Count is > 4 and <= 8,
            $"the resting spatula to cut once, not into {Find("Parts").Children.Count}");
        player.Shot("scraped");
    }

    static void March(Player player)
    {
        player.Enter(SoftBodyScenes.Open(SoftBodyScenes.RayMarched()));
        Master master = Camera.Main.Object.Add(new Master(RayMarchingShaders.Shapes()));
        player.Step();
        player.Shot("ray-marched");
        player.Pause(12);
        // Twelve seconds are allowed for all droplets to come within 0.1 of the origin of their
        // positions.
        player.Check(Find(nameof(Fluidbody)).Get<Fluidbody>()._droplets.All(drop => drop.Position.Length() < 0.1f),
            "the droplets to gather");
        player.Shot("gathered");

        // Both effects sit on the main camera, so the first is removed before the fractal one is
        // added.
        master.Remove();
        Camera.Main.Object.At(0, 0, -7).Turned(0, 0, 0).Add(new FractalMaster(RayMarchingShaders.Fractal()));
        player.Step();
        player.Shot("fractal");
    }

    /// <summary>
    /// An unknown name yields null despite the exclamation mark, and the caller then fails on first
    /// use.
    /// </summary>
    static SceneObject Find(string name) => World.Current.FindObject(name)!;

    static Mesh MeshOf(string name) => Find(name).Get<MeshRenderer>().Mesh;

    /// <summary>
    /// The vertices are moved into world space before the box is drawn around them, so it follows
    /// the object's position and rotation.
    /// </summary>
    static Bounds Extent(string name) => Bounds.Around([.. MeshOf(name).Vertices.Select(Find(name).TransformPoint)]);

    /// <summary>
    /// The greatest distance any vertex has moved, in the mesh's own space, so moving the whole
    /// object does not count. Vertices are paired by index, so their order must be the same as when
    /// rest was taken.
    /// </summary>
    static float Strain(string name, Vector3[] rest) => MeshOf(name).Vertices.Zip(rest, Vector3.Distance).Max();
}
