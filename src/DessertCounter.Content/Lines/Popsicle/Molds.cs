/*
 * Turns a PopsicleShape into the template of a mold that can be filled. For settles how the
 * popsicle lies on the mold's axes and gives that turn to both the syrup layer and Build, so that
 * poured layers line up with the shell. Build assembles shell, stick, markers and effects and
 * hands them to PopsicleMold, finding the parts by their names. Walls and Wall ring the hollow
 * with capsules that hold the candies in.
 */
namespace DessertCounter.Content.Lines;

/// <summary>A shape as a mold in play: shell, invisible walls, syrup surface, stick and effects.</summary>
[ShownIn(LevelType.Popsicle)]
static class Molds
{
    const float Half = PopsicleShape.Half;

    /// <summary>The syrup starts a little below the tip and ends a little above the opening.</summary>
    const float FillReach = Half + 0.05f;

    public static Template For(PopsicleShape shape)
    {
        // Seen from the mold's own axes the popsicle lies flat along x, and those that are served turned about lie the other way.
        Quaternion flat = Quaternion.Euler(0, Dessert.LiesUpsideDown(shape.Type) ? -90 : 90, 0) * Quaternion.Euler(90, 0, 0);
        var layer = new Template(() =>
        {
            SceneObject syrup = shape.Body.Object("Syrup").Turned(flat);
            // Height is measured from the tip towards the stick, since the mold fills upside down:
            // the tip at y = 1.2 has height -1.2, just past the start value of -1.25.
            syrup.Get<MeshRenderer>().Material.HeightAxis = Vector3.Down;
            return syrup;
        });
        return new Template(() => Build(shape, flat, layer));
    }

    static SceneObject Build(PopsicleShape shape, Quaternion flat, Template layer)
    {
        SceneObject parts = new SceneObject("Upright").Turned(flat).With(
            shape.Shell.Object("Shell").With(Walls(shape.Hollow)),
            shape.Stick.Object("Stick"),
            new SceneObject("Mask").Tagged("Popsicle").With(new MeshCollider(shape.Surface.Parts[0].Mesh) { Enabled = false }),
            new SceneObject("Spawn").At(0, -2.6f).With(new BoxCollider(0.3f, 0.1f, 0.1f) { Enabled = false }),
            new SceneObject("Surface").At(0, Half).Tagged(PopsicleSyrupController.SurfaceTag)
                .With(new RigidBody { IsKinematic = true }, new BoxCollider(2.4f, 0.04f, 1) { IsTrigger = true }),
            // A little past the opening, so that the topmost candy is covered too.
            new SceneObject("Full").At(0, -Half - 0.3f));
        SceneObject stink = Fx.Stink(0.6f).Hidden(), fire = Fx.Fire(0.55f).Hidden();
        SceneObject bubbles = Fx.Bubbles(0.5f, Fx.Sickly).Hidden(), smoke = Fx.Steam(0.5f, 0xFFB09A).Hidden();

        var mold = new PopsicleMold
        {
            moldType = shape.Type,
            moldObject = parts.Child("Shell"),
            mask = parts.Child("Mask"),
            stick = parts.Child("Stick"),
            ingredientSpawnPoint = parts.Child("Spawn").Get<Collider>(),
            pouringStart = parts.Child("Surface"),
            pouringEnd = parts.Child("Full"),
            liquidFillPrefab = layer,
            syrupStartValue = -FillReach,
            syrupEndValue = FillReach,
            stinkEffects = stink,
            fireEffects = fire,
            poisonEffects = [bubbles.Get<ParticleSystem>()],
            fireLiquidEffects = [smoke.Get<ParticleSystem>()],
        };
        // Cancels the turn of the parts below it and leaves a half turn about z, which brings the
        // stick's end to the top. Changing flat therefore does not tip the mold over.
        Quaternion openingUp = Quaternion.Euler(0, 0, 180) * Quaternion.Conjugate(flat);
        return new SceneObject("Popsicle").Turned(openingUp).With(mold)
            .With(parts, new SceneObject("Fumes").With(new StaysUpright()).With(stink, fire, bubbles, smoke));
    }

    static IEnumerable<SceneObject> Walls(Outline outline)
    {
        const float mouth = PopsicleShape.Mouth + 0.04f;
        Vector2[] corners = outline.Points;
        // Pairs each corner with the next and the last with the first, so that the ring closes.
        // The two walls added after the filter form the funnel that leads in from the spawn point.
        return corners.Zip([.. corners[1..], corners[0]])
            .Where(wall => !(InMouth(wall.First) || InMouth(wall.Second)))
            .Concat([(new(-mouth, -Half), new(-0.8f, -2.4f)), (new(mouth, -Half), new(0.8f, -2.4f))])
            .Select(wall => Wall(wall.Item1, wall.Item2));

        // One end in the mouth is enough to drop a wall: (0.4, -1.15) is in it, as y is below -0.9
        // and x within 0.46.
        static bool InMouth(Vector2 point) => point.Y < 0.3f - Half && Abs(point.X) < mouth;
    }

    /// <summary>
    /// The extra 0.06 is twice the capsule's radius, so neighbouring walls overlap at their corners
    /// and leave no gap.
    /// </summary>
    static SceneObject Wall(Vector2 from, Vector2 to) => new SceneObject("Wall").At(new Vector3((from + to) / 2, 0)).With(
        new CapsuleCollider(0.03f, Vector2.Distance(from, to) + 0.06f) { Axis = new Vector3(to - from, 0).Normalised, Friction = 0.1f });
}
