namespace DessertCounter.Content.People;

/// <summary>What makes one face differ from another. Sizes are shares of the usual.</summary>
public sealed record Features(Colour Skin, Colour Iris, Colour Brow)
{
    public float Cheeks { get; init; } = 1;
    public float Chin { get; init; } = 1;
    public float Nose { get; init; } = 1;
    public float Ears { get; init; } = 1;
    public float EyeWidth { get; init; } = 1;
    public float EyeHeight { get; init; } = 1;
    public float EyeSpacing { get; init; } = 1;
    public float BrowWeight { get; init; } = 1;
    public float MouthWidth { get; init; } = 1;

    /// <summary>How far the eyes' outer corners are raised, in degrees.</summary>
    public float EyeTilt { get; init; }

    public bool HasLashes { get; init; }
    public bool HasFreckles { get; init; }
    public Colour? Lipstick { get; init; }

    /// <summary>The head without nose and ears, about its centre: what the face is laid on.</summary>
    public Field Skull => Field.Ellipsoid(0.62f, 0.59f, 0.57f)
        .With(Field.Ellipsoid(0.62f * Cheeks, 0.39f * Chin, 0.5f).At(0, -0.2f, -0.05f), 0.12f);

    public Shape Head()
    {
        Field ear = Field.Ellipsoid(0.11f, 0.135f, 0.075f).Without(Field.Ball(0.055f).At(0.03f, 0, -0.085f), 0.04f);
        Field nose = Field.Ellipsoid(0.062f, 0.046f, 0.055f).Scaled(Nose).At(0, -0.16f, -0.565f);
        Colour blush = Skin * new Colour(1.04f, 0.68f, 0.8f);
        return Skull.With(ear.Scaled(Ears).At(0.64f + 0.02f * Cheeks, -0.13f, -0.04f).Paired(), 0.04f).With(nose, 0.045f)
            .ToShape(7000, cells: 64)
            .Painted(Skin, Finishes.Skin)
            .Dabbed(blush, p => p.Z > 0 ? 0 : 0.7f * SmoothStep(0.19f, 0.02f, float.Hypot(Abs(p.X) - 0.39f, (p.Y + 0.235f) * 1.35f)))
            .Dabbed(blush, p => p.Z > 0 ? 0 : 0.4f * SmoothStep(0.09f * Nose, 0, float.Hypot(p.X, p.Y + 0.16f)));
    }
}
