namespace DessertCounter.Content.Kit;

/// <summary>From shapes to models, and from models to objects.</summary>
public static class Models
{
    extension(Model model)
    {
        /// <summary>A model that is made on first use. Keep it in a static field, where <see cref="Warmup"/> finds it.</summary>
        /// <param name="occlusion">Turn it off for a mesh that is reshaped in play, or that has few vertices on large faces.</param>
        public static Model From(Func<Shape> make, bool occlusion = true) =>
            new(() => Field.AtFullDetail(make).ToParts(occlusion));

        /// <summary>The finished model as an ingredient of another, without its morph targets.</summary>
        public Shape Shape => new(model.Parts.Select(part => new Surface(part.Mesh.With()) { Material = part.Material }));

        /// <summary>A new object that shows it.</summary>
        public SceneObject Object(string name) => new SceneObject(name).With(new MeshRenderer(model));
    }
}
