namespace DessertCounter.Game.RegularLevel;

// Pouring, and the looks that the liquid gives to every later stage.
public sealed partial class IngredientLevelManager
{
    LiquidLook liquid;
    float liquidTime;

    public required BottleController bottle { get; init; }

    /// <summary>The puddle, with its <see cref="LiquidSmash"/> and its <see cref="PileShapesMorpher"/>.</summary>
    public required SceneObject liquidOnGround { get; init; }

    /// <summary>Where the fire and the stink of a revenge liquid wander.</summary>
    public required Collider effectsBoundary { get; init; }

    public float liquidSpeedWhileSmashing { get; init; }
    public float liquidReduceTime { get; init; } = 5;

    /// <summary>What shows of the ingredient in the smashed shapes. Where it is clear, the liquid shows.</summary>
    public required Texture smashedTexture { get; set; }

    /// <summary>The same for the pile, the sheet and all that is made of it.</summary>
    public required Texture pileTexture { get; set; }

    public bool shouldActivateStinkEffects { get; set; }
    public bool shouldActivateFireEffects { get; set; }

    MeshRenderer Puddle => liquidOnGround.Get<MeshRenderer>();

    public void StartPouringStage()
    {
        CameraManager.Instance.ActivateCamera(8);
        LiquidManager.Instance.ClearMix();
        ReplaceIngredientPieces();
        currentLevelState = LevelStates.POURING;
        StartStep("regular_pour");
        if (LiquidManager.IsMixing)
            Run(SetPouringStage(0));
        else
            UI.SetLiquidPanel();
    }

    public IEnumerator<Wait> SetPouringStage(int liquidIndex)
    {
        SetLiquidProperties(liquidIndex);
        yield return Run(bottle.MoveHandToBottle());
        bottle.StartStage();
    }

    public void SetLiquidProperties(int liquidIndex) => bottle.SetLiquid(LiquidManager.Instance.Entries[liquidIndex]);

    public IEnumerator<Wait> CompletePouringStage()
    {
        UI.DisableLiquidMenu();
        liquid = LiquidManager.Instance.currentLiquid!.Value;
        liquid.liquidMixMaterial.Apply(Puddle);
        CompleteStep("regular_pour");
        return Stage.MoveOn("post_syrup_pour_regular", () => Run(SetSmashingStage()));
    }

    public void ChangeLiquidColour()
    {
        liquidTime += Time.Delta / 3;
        SetLiquidSpeed(liquidSpeedWhileSmashing);
        Puddle.Material.Colour = Colour.Mix(liquid.liquidStartColour, liquid.liquidEndColour, liquidTime);
    }

    public void SetLiquidSpeed(float speed) => Puddle.Material.FlowSpeed = speed;

    public void SetPilingMaterial(SceneObject obj) => Dress(obj, liquid.pilingMaterial, pileTexture);

    public void SetSmashedMaterial(SceneObject obj) => Dress(obj, liquid.smashingMaterial, smashedTexture);

    public void SetIngredientMixProperties(LiquidLook look)
    {
        foreach (SceneObject piece in IngredientPieces)
            (piece.FindInChildren<IngredientLiquidMix>() ?? piece.FindInParents<IngredientLiquidMix>())?.SetIngredientMixProperties(look);
    }

    /// <summary>The puddle shrinks away while the pile takes on its colour.</summary>
    public IEnumerator<Wait> ReduceLiquid()
    {
        Vector3 from = liquidOnGround.LocalScale;
        yield return Run(Over.Seconds(liquidReduceTime, t =>
        {
            liquidOnGround.LocalScale = from * (1 - t);
            JellyPile.Get<MeshRenderer>().Material.Colour = Colour.Mix(liquid.pilingStartColour, liquid.pilingEndColour, t);
        }));
        liquidOnGround.Hide();
    }

    static void Dress(SceneObject obj, LiquidMaterial cream, Texture flecks)
    {
        MeshRenderer renderer = obj.GetInChildren<MeshRenderer>(includeInactive: true);
        cream.Apply(renderer);
        renderer.Material = renderer.Material with { SecondTexture = flecks, Interpolation = 1, IsCoated = true };
    }
}
