namespace DessertCounter.Game.RegularLevel;

/// <summary>The cup in which a regular dessert is served.</summary>
public sealed class PaperCup : Component
{
    /// <summary>Scraped pieces fly into its bounds.</summary>
    public required Collider cubeDropPoint { get; init; }

    /// <summary>The pose of each roll, in the order in which they come.</summary>
    public required IReadOnlyList<SceneObject> rollDropPoints { get; init; }

    /// <summary>Around all that counts as being in the cup.</summary>
    public required Collider boundary { get; init; }

    /// <summary>What toppings land on once the rolls are in.</summary>
    public required SceneObject rollCollider { get; init; }

    public required SceneObject stinkEffects { get; init; }
    public required SceneObject fireEffects { get; init; }

    /// <summary>Hides what has fallen out.</summary>
    public void CheckCubes()
    {
        foreach (RigidBody body in Object.FindAll<RigidBody>().Where(body => !boundary.Bounds.Contains(body.Object.Position)))
            body.Object.Hide();
    }

    /// <summary>A piece or a roll has landed, and brings its stink or its fire along.</summary>
    public void Receive()
    {
        if (IngredientLevelManager.Instance.ShouldActivateStinkEffects())
            ActivateStinkEffects();
        if (IngredientLevelManager.Instance.ShouldActivateFireEffects())
            ActivateFireEffects();
    }

    public void ActivateStinkEffects() => stinkEffects.Show();

    public void ActivateFireEffects() => fireEffects.Show();

    /// <summary>Tops the cup without a shaker, a piece at a time.</summary>
    public void PourToppings(ToppingProperties topping, float spawnDelay) => Run(SpawnTopping(topping, spawnDelay));

    IEnumerator<Wait> SpawnTopping(ToppingProperties topping, float spawnDelay)
    {
        for (int i = 0; i < topping.toppingAmount; i++)
        {
            SceneObject piece = Pool.Spawn(topping.toppingPrefab, Dice.Shared.PointIn(cubeDropPoint.Bounds), Object);
            piece.Get<RigidBody>().AddImpulse(Vector3.Down * 5);
            Stage.Tint(piece, topping.colours);
            World.Services.Haptics.Play(Haptic.Light);
            yield return Wait.Seconds(spawnDelay);
        }
    }
}
