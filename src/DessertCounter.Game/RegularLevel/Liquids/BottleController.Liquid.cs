/*
 * Grows the puddle and coats the pieces once liquid lands. SetLiquid must supply a liquid first.
 * StartSpreadLiquid, called by OnStreamLanded and by a LiquidDrop that reaches the ground, sets
 * off what a new liquid brings and runs SpreadLiquid, which works frame by frame until the puddle
 * is full. The scale of Level.liquidOnGround holds the progress, so a later landing resumes from
 * there.
 */
namespace DessertCounter.Game.RegularLevel;

// What the bottle's liquid does once it is out.
public sealed partial class BottleController
{
    const float LiquidMixTime = 0.2f;

    LiquidProperties liquidProperties = null!;
    Vector3 spreadStartScale;
    float spreadTime;
    float liquidMixValue;
    /// <summary>
    /// Set by SetLiquid and cleared at the first landing while pouring, so a liquid that is chosen
    /// but not poured uses up no revenge item.
    /// </summary>
    bool isNewLiquid;

    /// <summary>Of the full puddle.</summary>
    public required Vector3 liquidSpreadScale { get; init; }

    public float liquidSpeedWhilePouring { get; init; }

    public void SetLiquid(LiquidProperties properties)
    {
        (liquidProperties, isNewLiquid) = (properties, true);
        Body.GetInChildren<MeshRenderer>().Material.Texture = properties.bottleTexture;
        liquidParticles.SetStartColours(properties.streamColour);
    }

    public void StartSpreadLiquid()
    {
        if (!Level.liquidOnGround.IsActiveSelf)
        {
            // The pouring time still left, so that steady pouring fills the puddle about when the
            // stage completes: with 3 seconds needed and 0.5 poured, it takes 2.5.
            spreadTime = CompleteTime - Ctimer;
            Level.liquidOnGround.Show();
        }
        if (bottleState != BottleState.POURING)
            return;
        if (isNewLiquid)
            StartNewLiquid();
        Run(SpreadLiquid());
    }

    /// <summary>Pours in single drops, each with a body and a <see cref="LiquidDrop"/>, along the spout's forward direction.</summary>
    public IEnumerator<Wait> SpawnLiquidDrops(Template liquidDropPrefab, SceneObject spout, float liquidPourSpeed = 1)
    {
        while (isPouring)
        {
            SceneObject drop = Pool.Spawn(liquidDropPrefab, spout.Position, Object.Parent);
            drop.Get<LiquidDrop>().bottle = this;
            drop.Get<RigidBody>().AddImpulse(spout.Forward * liquidPourSpeed);
            yield return Wait.NextFrame;
        }
    }

    static void PlayOverPuddle(string effect) =>
        EffectController.Instance.SetPositionAndPlay(effect, wanderIn: Level.effectsBoundary.Bounds);

    void StartNewLiquid()
    {
        (isNewLiquid, liquidMixValue) = (false, 0);
        if (liquidProperties.isRevenge)
            LevelManager.Instance.UseRevengeItem();
        // The flag belongs to the level, so a second hot sauce doesn't start the fire again.
        if (liquidProperties.liquidType == LiquidType.HotSauce && !Level.shouldActivateFireEffects)
        {
            Level.shouldActivateFireEffects = true;
            PlayOverPuddle("Fire");
        }
        if (liquidProperties.liquidType == LiquidType.Disgusting && !Level.shouldActivateStinkEffects)
        {
            Level.shouldActivateStinkEffects = true;
            PlayOverPuddle("Acid");
            PlayOverPuddle("Poison");
        }
    }

    IEnumerator<Wait> SpreadLiquid()
    {
        SceneObject puddle = Level.liquidOnGround;
        Level.SetLiquidSpeed(liquidSpeedWhilePouring);
        // Recovers t from the present width: between 0.2 and 1, a width of 0.6 gives 0.5, which
        // leaves half of spreadTime. A full puddle gives 1 and skips the loop.
        for (float t = Scalar.Fraction(spreadStartScale.X, liquidSpreadScale.X, puddle.LocalScale.X); t < 1;)
        {
            t += Time.Delta / spreadTime;
            puddle.LocalScale = Vector3.Mix(spreadStartScale, liquidSpreadScale, t);
            // Reaches 1 after 0.2 seconds and stays there until StartNewLiquid resets it, so
            // resuming the same liquid doesn't blend it in again.
            liquidMixValue = Scalar.Clamp01(liquidMixValue + Time.Delta / LiquidMixTime);
            LiquidLook look = LiquidManager.Instance.GetCurrentLiquidProperties(liquidProperties.look, liquidMixValue);
            look.liquidOnGroundMaterial.Apply(puddle.Get<MeshRenderer>());

            if (StreamHits(Layers.Ingredient, out CastHit hit) && hit.Collider.Object.FindInParents<IngredientLiquidMix>() is { } piece)
            {
                piece.MixIngredientMaterial();
                piece.SetIngredientMixProperties(look);
            }
            yield return Wait.NextFrame;
        }
    }
}
