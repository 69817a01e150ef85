namespace DessertCounter.Content.Lines;

/// <summary>The ice is scooped and shaved at the side station, and gets its syrups on a saucer at the main one.</summary>
[ShownIn(LevelType.SnowCone)]
public static class SnowConeLevel
{
    /// <summary>
    /// Far enough from the tray for the tray to be out of every shot of the blender, even on a wide screen, and on the side away
    /// from the hatch, whose edge a wide screen would show.
    /// </summary>
    public static readonly Vector3 BlenderPlace = Places.SideStation with { X = Places.SideStation.X + 9 };

    public static readonly Template Template = new(Build);

    static readonly Model Coaster = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (1.5f, 0), (1.5f, 0.1f), (0, 0.1f)], 0.05f, 128, (angle, _) => 1 + 0.05f * Abs(Sin(angle * 8)))
            .Painted(Palette.Lilac, Finishes.Plastic),
        Shape.Cylinder(1.25f, IceBlender.PlateTop, 0.05f, 48).Painted(Palette.Cream, Finishes.China),
    ]);

    /// <summary>
    /// Pink gingham cloths under the tray and the blender, reaching well towards the camera: a tall screen sees far over the
    /// worktop in front of either, which was bare tiles. The tray's is narrow enough to stay out of the blender's views.
    /// </summary>
    static readonly Model TrayCloth = Cloth(7, 9.6f, reach: 2.6f), BlenderCloth = Cloth(6, 11.6f, reach: 3.2f);

    /// <param name="reach">How far its middle lies towards the camera from what stands on it.</param>
    static Model Cloth(float width, float depth, float reach) => Model.From(() =>
        Shape.Sheet(width, depth, columns: (int)Round(width * 2.5f), rows: (int)Round(depth * 2.5f))
            .FaceUp().At(0, 0.015f, -reach)
            .Textured(Texture.Gingham(Palette.Cream, 0xFFC2D6), p => p.XZ / 1.3f, Finishes.Cloth)
            .WithMaterial(material => material with { CastsShadow = false }));

    static SceneObject Build()
    {
        Vector3 onPlate = Vector3.Up * IceBlender.PlateTop;
        SceneObject tray = IceTray.Build().At(Places.SideStation);
        SceneObject blender = IceBlender.Build().At(BlenderPlace);
        SceneObject cup = SnowCone.Build().At(BlenderPlace + onPlate);
        SceneObject syrupPlace = new SceneObject("Syrup Place").At(Places.MainStation + onPlate);
        Vector3 overJar = BlenderPlace - Places.SideStation + new Vector3(0.5f, IceBlender.JarTop + 0.6f, 0);
        SceneObject scooping = IceTray.Scooper(tray, overJar, out SnowConeScoopController scooper);
        SceneObject syrup = SyrupBottle.Build(
            syrupPlace.LocalPosition + Vector3.Up * (SnowCone.RimY + 2.2f), range: 0.84f, fall: 2, out SnowConeSyrupController bottle);

        var level = new SnowConeLevelManager
        {
            scoopController = scooper,
            tray = tray,
            mixer = blender,
            mixerAnim = blender.Get<Animator>(),
            cupAnim = cup.Get<Animator>(),
            mixingEffects = [.. blender.Child("Effects").Children],
            mixerBottom = blender.Child("Bottom"),
            syrupController = bottle,
            cup = cup,
            cupSyrupPosition = syrupPlace,
        };
        return new SceneObject("Snow Cone Level").With(
            new SceneObject("Level Manager").With(level),
            Coaster.Object("Coaster").At(Places.MainStation),
            Ground.Under(Places.SideStation),
            TrayCloth.Object("Tray Cloth").At(Places.SideStation),
            BlenderCloth.Object("Blender Cloth").At(BlenderPlace),
            tray, scooping, blender, cup, syrupPlace, syrup);
    }
}
