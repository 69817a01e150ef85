/*
 * Counts how often a model's factory runs, to show that releasing a model drops its parts and that
 * the next use makes equal ones, without any making in between.
 */
namespace DessertCounter.Tests.Platform.Rendering;

public class ModelTests
{
    [Fact]
    public void A_released_model_is_made_again_on_use_the_same_and_its_old_texture_is_no_longer_kept()
    {
        int makings = 0;
        var model = new Model(() =>
        {
            makings++;
            var texture = new Texture(1, 1, () => [10, 20, 30, 255]);
            return [new ModelPart(new Mesh([Vector3.Zero, Vector3.Right, Vector3.Up], [0, 1, 2]), new Material { Texture = texture })];
        });
        // Releasing a model that was never used must not make it first.
        model.Release();
        Assert.Equal(0, makings);

        model.Prepare();
        // The old part is held on to, so that its texture can be checked after the release.
        ModelPart before = model.Parts[0];
        Assert.True(before.Material.Texture!.HandOver());
        model.Release();

        Assert.False(before.Material.Texture.IsHandedOver);
        Assert.Equal(1, makings);
        // Reading Parts is what makes the model again.
        ModelPart after = model.Parts[0];
        Assert.Equal(2, makings);
        Assert.Equal(before.Mesh.Vertices, after.Mesh.Vertices);
        Assert.Equal(before.Mesh.Triangles, after.Mesh.Triangles);
        Assert.Equal(before.Material.Texture.Pixels, after.Material.Texture!.Pixels);
    }
}
