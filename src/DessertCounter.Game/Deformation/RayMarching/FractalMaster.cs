namespace DessertCounter.Game.Deformation.RayMarching;

/// <summary>Replaces the picture of its camera with a fractal at the origin, whose power grows for ever.</summary>
/// <remarks>It sets no frame rate: the game steps 60 times a second whatever the display does.</remarks>
public sealed class FractalMaster(FragmentPass fractalShader) : RayMarchingEffect(fractalShader)
{
    const float LeastPower = 1.01f;

    public float fractalPower = 10;
    public float darkness = 70;
    public float blackAndWhite;
    public float redA, greenA, blueA = 1;
    public float redB = 1, greenB, blueB;
    public float powerIncreaseSpeed = 0.2f;

    protected override void OnUpdate() => fractalPower += powerIncreaseSpeed * Time.Delta;

    protected override void SetInputs(FragmentPass inputs, Light? light, Vector3 lightDirection)
    {
        inputs.Floats["power"] = MathF.Max(fractalPower, LeastPower);
        inputs.Floats["darkness"] = darkness;
        inputs.Floats["blackAndWhite"] = blackAndWhite;
        inputs.Vectors["colourAMix"] = new Vector4(redA, greenA, blueA, 0);
        inputs.Vectors["colourBMix"] = new Vector4(redB, greenB, blueB, 0);
        inputs.Vectors["_LightDirection"] = new Vector4(lightDirection, 0);
    }
}
