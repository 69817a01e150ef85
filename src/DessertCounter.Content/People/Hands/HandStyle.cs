namespace DessertCounter.Content.People;

/// <summary>The look of one pair of the chef's hands.</summary>
public sealed class HandStyle
{
    const float SleeveLength = 15;

    readonly Dictionary<HandPose, Model> models;

    /// <param name="skin">Or the glove's colour.</param>
    /// <param name="cloth">The sleeve's pattern.</param>
    /// <param name="cuff">What is worn at the wrist: made along +y from there, with its front on top.</param>
    public HandStyle(string name, Colour skin, Colour fingertips, Finish finish, Texture cloth, Func<Shape> cuff)
    {
        Name = name;
        models = HandPose.All.ToDictionary(pose => pose, pose => Dressed(pose, SleeveLength, bends: true));
        Picture = Dressed(HandPose.Open, 1.7f, bends: false);

        // A worn hand's one morph target bends its fingers halfway to another pose, for the moment of a change.
        Model Dressed(HandPose pose, float sleeveLength, bool bends) => Model.From(
            () =>
            {
                Shape hand = pose.Bare.Shape.Painted(p => skin.Under(fingertips, pose.Tip(p)), finish);
                return [bends ? hand.Morphing(pose.Bent) : hand, pose.OnArm([cuff(), Sleeve(cloth, sleeveLength)])];
            },
            occlusion: false);
    }

    public string Name { get; }

    /// <summary>An open hand with a short sleeve, for an icon. It lies flat, so look down on it.</summary>
    public Model Picture { get; }

    internal Model In(HandPose pose) => models[pose];

    // Long enough to leave every view, but its shadow would lie across the food.
    static Shape Sleeve(Texture cloth, float length) => Shape
        .Lathe([(0.4f, 0.6f), (0.58f, 0.8f), (0.62f + 0.02f * length, length), (0, length)], 0.15f, 20)
        .Wrapped(cloth, Finishes.Cloth)
        .Tiled(7, length * 1.6f)
        .WithMaterial(material => material with { CastsShadow = false });
}
