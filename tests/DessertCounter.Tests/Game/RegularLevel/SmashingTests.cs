/*
 * Strikes hand-built ingredient pieces with a blade and checks what each hit releases. Both tests
 * begin a chocolate level, put a piece of their own at Spot and call Strike, which brings a tagged
 * blade down and lifts it again. A freed fragment is recognised by its new parent, the level's
 * SmashedJellyPieces.
 */
namespace DessertCounter.Tests.Game.RegularLevel;

/// <summary>What breaks under the blades, hit by hit, in a level whose smashing has not begun, so that no hit counts towards it.</summary>
public class SmashingTests
{
    /// <summary>
    /// Away is far enough above Spot for the blade to lose contact, so each strike is a hit of its
    /// own.
    /// </summary>
    static readonly Vector3 Spot = new(0, 12, 0), Away = Spot + Vector3.Up * 1.5f;

    readonly Player player = new(seed: 1);

    static SceneObject Crumbs => IngredientLevelManager.Instance.SmashedJellyPieces;

    /// <summary>A piece of so many fragments that breaks in so many hits, with the fragments it sheds at each.</summary>
    public static TheoryData<int, int, int[]> Breaks => new()
    {
        { 10, 5, [2, 2, 2, 2, 2] },
        { 7, 5, [1, 1, 1, 1, 3] },
        { 3, 5, [0, 0, 0, 0, 3] },
        { 9, 2, [4, 5] },
        { 6, 1, [6] },
    };

    /// <summary>
    /// Each hit sheds the fragments divided by the hits, rounded down, and the last takes what is
    /// left: 7 in 5 hits go 1, 1, 1, 1 and 3, while 3 in 5 hold out until the last.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_breaking_piece_sheds_its_share_at_each_hit_and_the_rest_at_its_last(int fragments, int maxHits, int[] shed)
    {
        player.BeginRegular(IngredientType.Chocolate);
        SceneObject wrapper = player.World.Add(new SceneObject("Wrapper").At(Spot));
        var smash = new ChocolateSmash { maxHits = maxHits, toDisable = [wrapper] };
        SceneObject piece = new SceneObject("Piece").OnLayer(Layers.Ingredient).At(Spot).With(
            new MeshRenderer(Model.Of(new Mesh([Vector3.Zero, Vector3.Right, Vector3.Up], [0, 1, 2]))),
            new RigidBody { IsKinematic = true },
            new BoxCollider(0.5f, 0.5f, 0.5f) { IsTrigger = true },
            smash);
        for (int i = 0; i < fragments; i++)
        {
            // The fragments' colliders start off, so that the blade meets only the piece itself.
            piece.With(new SceneObject("Fragment").OnLayer(Layers.SmashedPieces).At(0.1f * i, 0).With(
                new RigidBody { IsKinematic = true }, new SphereCollider(0.05f) { Enabled = false }));
        }
        player.World.Add(piece);
        // Gathered before any hit, because shed fragments leave the piece and a later search would
        // miss them.
        List<RigidBody> bodies = [.. piece.FindAll<RigidBody>().Where(body => body.Object != piece)];
        int Shed() => bodies.Count(body => body.Object.Parent == Crumbs);

        Strike("Hand");
        Assert.Equal((0, true, true), (Shed(), piece.Get<MeshRenderer>().Enabled, wrapper.IsActive));

        var counts = new List<int>();
        foreach (int hit in Enumerable.Range(1, maxHits))
        {
            int before = Shed();
            Assert.False(smash.finished);
            Strike("Spatula");
            counts.Add(Shed() - before);
            // The whole piece and its wrapper vanish at the first hit, even when that hit sheds
            // nothing.
            Assert.Equal((false, false), (piece.Get<MeshRenderer>().Enabled, wrapper.IsActive));
        }
        Assert.Equal(shed, counts);
        Assert.True(smash.finished);
        Assert.All(bodies.Where(body => body.Object.Parent == Crumbs), body => Assert.False(body.IsKinematic));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_hidden_fragment_drops_out_at_the_blades_last_hit_of_it(int maxHits)
    {
        player.BeginRegular(IngredientType.Chocolate);
        SceneObject holder = player.World.Add(new SceneObject("Holder"));
        SceneObject fragment = holder.With(new SceneObject("Fragment").OnLayer(Layers.Ingredient).At(Spot).With(
            new MeshRenderer(Model.Of(new Mesh([Vector3.Zero, Vector3.Right, Vector3.Up], [0, 1, 2]))),
            new RigidBody(),
            new SphereCollider(0.25f) { IsTrigger = true },
            new IngredientPiece { maxHits = maxHits })).Child(0);
        player.Step();
        (bool, bool, Frozen, bool) Dropped() => (fragment.Parent == Crumbs, fragment.Get<MeshRenderer>().Enabled,
            fragment.Get<RigidBody>().Constraints, fragment.Get<Collider>().IsTrigger);

        Strike("Hand");
        for (int hit = 1; hit < maxHits; hit++)
            Strike("Spatula");
        // The setup neither hides nor freezes the fragment, so this state comes from the game's
        // own code. With maxHits at 1 the loop above does not run, and only the hand has touched
        // it.
        Assert.Equal((false, false, Frozen.All, true), Dropped());
        Strike("Spatula");
        Assert.Equal((true, true, Frozen.None, false), Dropped());
    }

    /// <summary>Brings a blade with that tag into the spot and takes it away again.</summary>
    void Strike(string tag)
    {
        SceneObject blade = player.World.Add(new SceneObject("Blade").Tagged(tag).OnLayer(Layers.Actors).At(Away).With(
            new RigidBody { IsKinematic = true }, new BoxCollider(0.5f, 0.5f, 0.5f)));
        player.Pause(0.1f);
        blade.Position = Spot;
        // Without time spent at the spot, the blade would come and go with no contact seen.
        player.Pause(0.1f);
        blade.Position = Away;
        player.Pause(0.1f);
        blade.Destroy();
    }
}
