namespace DessertCounter.Content.Shop;

/// <summary>A decoration of the shop: a model for each level, shown at each of its places.</summary>
public sealed record Furnishing(ShopItemType Type, Model[] Models, (Vector3 At, float Yaw)[] Places)
{
    static readonly Clip Arrives = new Clip("Arrive", 0.5f).Scale(Clip.Self, (0, 0.5f), (0.5f, 1, Ease.OutElastic));

    public (int[] Amounts, TimeSpan Time)? Income { get; init; }

    /// <summary>For its button, where its own best model would not do.</summary>
    public Model? Sample { get; init; }

    /// <summary>For what fills the room: where its sparkles burst. It appears without a bounce.</summary>
    public Vector3? Middle { get; init; }

    public Icon Picture => field ??= new Icon(Sample ?? Models[^1]) { Pitch = 18, Yaw = 18 };

    public SceneObject Build() => new SceneObject(Type.ToString()).With(Models.Select(Level)).With(new ShopItem
    {
        itemType = Type,
        itemName = Type.ToString().ToLowerInvariant(),
        upgradeSprite = Picture,
        incomeCashAmount = Income?.Amounts ?? [],
        incomeTime = Income?.Time ?? default,
    });

    SceneObject Level(Model model)
    {
        Vector3 middle = Middle ?? Places[0].At;
        return new SceneObject("Level").At(middle).Hidden().With(Places.Select(place =>
        {
            SceneObject copy = model.Object("Model").At(place.At - middle).Turned(0, place.Yaw, 0);
            return Middle is null ? copy.With(new Animator(Arrives)) : copy;
        }));
    }
}
