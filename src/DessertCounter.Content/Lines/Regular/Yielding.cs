namespace DessertCounter.Content.Lines;

/// <summary>
/// Shows a form of the <see cref="Mixture"/> with the blades' marks in it: a furrow where one presses, and a ridge beside
/// it. They are only drawn; the morpher and the collider keep the plain mesh.
/// </summary>
/// <param name="settleTime">Seconds in which a mark mostly fades.</param>
sealed class Yielding(float settleTime) : Component
{
    const float Depth = 0.2f;
    const float Ridge = 0.11f;

    /// <summary>A mark this shallow is gone.</summary>
    const float Faded = 1e-4f;

    float[] marks = [];
    Mesh plain = null!;
    Mesh shown = null!;
    int shownVersion = -1;
    bool isSmooth;

    protected override void OnStart()
    {
        MeshRenderer renderer = Object.Get<MeshRenderer>();
        plain = renderer.EditMesh();
        (shown, marks) = RegularStock.Marked(plain);
        renderer.Mesh = shown;
    }

    protected override void OnLateUpdate()
    {
        IReadOnlyList<SpatulaSpread> blades = SpatulaManager.Instance.spatulas;
        bool isPressed = false;
        for (int i = 0; i < blades.Count; i++)
        {
            if (blades[i].Object.IsActive && blades[i].Object.Position.Y < ColdPlate.SurfaceY + 0.6f)
            {
                Press(blades[i].hintPivot);
                isPressed = true;
            }
        }
        // Once the marks have faded, the food looks as it did until a blade or a morpher reshapes it.
        if (!isPressed && isSmooth && shownVersion == plain.Version)
            return;
        float kept = 1 - Time.Delta / settleTime, deepest = 0;
        for (int i = 0; i < marks.Length; i++)
        {
            Vector3 point = plain.Vertices[i];
            // Thin cream gives less, and its edge stays on the plate.
            float depth = Max(point.Y, 0);
            shown.Vertices[i] = point with { Y = point.Y + Math.Clamp(marks[i] *= kept, -0.6f * depth, depth) };
            deepest = Max(deepest, Abs(marks[i]));
        }
        Mixture.Shade(shown);
        (shownVersion, isSmooth) = (plain.Version, deepest < Faded);
    }

    void Press(SceneObject blade)
    {
        Matrix4x4 toWorld = Object.LocalToWorld;
        (Vector2 edge, Vector2 across, Vector2 back) = (blade.Position.XZ, blade.Right.XZ.Normalised, blade.Up.XZ.Normalised);
        for (int i = 0; i < marks.Length; i++)
        {
            Vector2 offset = Vector3.Transform(plain.Vertices[i], toWorld).XZ - edge;
            var beyond = new Vector2(Abs(Vector2.Dot(offset, across)) - 0.6f, Abs(Vector2.Dot(offset, back) - 0.4f) - 0.3f);
            float distance = Vector2.Max(beyond, Vector2.Zero).Length();
            if (distance > 1)
                continue;
            float under = SmoothStep(0.5f, 0.1f, distance), beside = Plot.Bulge(Fraction(0.3f, 1, distance), 2);
            marks[i] = float.Lerp(marks[i], -Depth, under * 0.6f);
            if (marks[i] > -0.03f)
                marks[i] = float.Lerp(marks[i], Ridge, beside * 0.3f);
        }
    }
}
