namespace DessertCounter.Content.Lines;

/// <summary>An ingredient of the batter, whole and in six pieces.</summary>
public sealed class Mixin
{
    const int Columns = 3;
    const int Rows = 2;

    readonly int amount;
    readonly Model[] pieces;

    /// <param name="flesh">The colour of a cut face.</param>
    /// <param name="amount">How many fall into the bowl.</param>
    public Mixin(Colour flesh, int amount, Func<Shape> make)
    {
        this.amount = amount;
        Whole = Model.From(make);
        pieces = [.. Enumerable.Range(0, Columns * Rows).Select(i => Model.From(() => Cut(CellOf(i), flesh), occlusion: false))];
    }

    public Model Whole { get; }

    /// <summary>Gives a catalogue's entry this ingredient.</summary>
    public WaffleIngredientProperties Dress(WaffleIngredientProperties entry) => entry with
    {
        ingredient = new Template(() => Whole.Object(entry.name)),
        ingredientPieces = new Template(Breakable),
        amount = amount,
        icon = new Icon(Whole) { Pitch = 55, Yaw = -15 },
    };

    Bounds CellOf(int index)
    {
        Bounds all = Whole.Bounds;
        Vector3 size = all.Size / new Vector3(Columns, 1, Rows), corner = all.Min + size * new Vector3(index % Columns, 0, index / Columns);
        return Bounds.Between(corner, corner + size);
    }

    // All that lies outside the cell is pressed flat against it, which closes the cut.
    Shape Cut(Bounds cell, Colour flesh) => Whole.Shape
        .Dabbed(flesh, p => SmoothStep(0.03f, 0.15f, Vector3.Distance(p, Vector3.Clamp(p, cell.Min, cell.Max))))
        .Deformed(p => Vector3.Mix(Vector3.Clamp(p, cell.Min, cell.Max), p, 0.02f) - cell.Centre)
        .Scaled(0.94f);

    SceneObject Breakable()
    {
        SceneObject skin = Whole.Object("Skin");
        return new SceneObject("Ingredient").With(new WaffleIngredient { skin = skin }).With(skin).With(pieces.Select((piece, i) =>
            piece.Object("Piece").At(CellOf(i).Centre * 0.94f).OnLayer(Layers.Pieces).With(
                new RigidBody { IsKinematic = true, Drag = 2.5f, AngularDrag = 3 }, new SphereCollider(0.17f),
                new WaffleIngredientPiece())));
    }
}
