namespace DessertCounter.Content.Toppings;

/// <summary>A topping as a thing, the same in every catalogue that offers it.</summary>
/// <param name="Size">Of a piece on a regular dessert; the other lines scale it down.</param>
/// <param name="Amount">Pieces in one shake.</param>
public sealed record ToppingLook(Model Model, float Size, int Amount)
{
    public IReadOnlyList<Colour> Colours { get; init; } = [];

    /// <summary>Euler angles that lay the model down as it should land.</summary>
    public Vector3 Lying { get; init; }

    /// <summary>Fruit is modelled standing on the origin, the rest around it.</summary>
    public Vector3 Middle { get; init; }

    /// <summary>It looks right whichever way up it lands.</summary>
    public bool Tumbles { get; init; }

    public Icon Icon => field ??= new Icon(Heap) { Pitch = 48 };

    /// <summary>Gives a catalogue's entry this look.</summary>
    public T Dress<T>(T entry, float scale = 1) where T : ToppingEntry => entry with
    {
        toppingPrefab = Piece(scale),
        toppingAmount = Amount,
        colours = Colours,
        rotateAxis = Tumbles ? Axis.All : Axis.Y,
        icon = Icon,
        containerTexture = Icon,
    };

    Template Piece(float scale) => new(() => new SceneObject("Topping").OnLayer(Layers.Decoration).Scaled(Size * scale)
        // Far smaller than what is seen, so that a piece sinks in before it sticks.
        .With(new RigidBody(), new SphereCollider(0.09f), new Topping { normalAxischange = Tumbles ? Axis.None : Axis.Y })
        .With(Centred(Model.Object("Piece"))));

    SceneObject Centred(SceneObject piece) => piece.Turned(Quaternion.Euler(Lying)).At(Quaternion.Euler(Lying) * -Middle);

    SceneObject Heap()
    {
        int count = Math.Clamp(Amount + 1, 3, 8);
        return new SceneObject("Heap").With(Enumerable.Range(0, count).Select(i =>
        {
            SceneObject piece = Centred(Model.Object("Piece"));
            if (Colours.Count > 0)
                piece.Get<MeshRenderer>().Material.Colour = Colours[i % Colours.Count];
            return new SceneObject("Place").At(Plot.OnDisc(i, count, 0.46f * Sqrt(count))).Turned(0, i * 67 - 30, 0).With(piece);
        }));
    }
}
