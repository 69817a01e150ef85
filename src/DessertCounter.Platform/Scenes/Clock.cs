namespace DessertCounter.Platform.Scenes;

/// <summary>A world's game time. Game code reads it through <see cref="Time"/>.</summary>
public sealed class Clock
{
    public const float FrameStep = 1 / 60f;
    public const float PhysicsStep = 0.02f;

    double owedToPhysics;

    public float Scale { get; set; } = 1;

    /// <summary>Scaled seconds of this frame, or the physics step while physics runs.</summary>
    public float Delta { get; private set; }

    public double Elapsed { get; private set; }
    public double RealElapsed => Frame * (double)FrameStep;
    public long Frame { get; private set; }

    /// <summary>Scaled seconds that physics has yet to run.</summary>
    internal float PhysicsLag => (float)owedToPhysics;

    /// <summary>While a physics step runs: how far into this frame it ends, from 0 to 1.</summary>
    internal float PhysicsStepEnd => Scale > 0 ? 1 - (PhysicsLag - PhysicsStep) / (FrameStep * Scale) : 1;

    internal void BeginFrame()
    {
        Frame++;
        Delta = FrameStep * Scale;
        Elapsed += Delta;
        owedToPhysics += Delta;
    }

    internal void RunPhysicsSteps(Action step)
    {
        float frameDelta = Delta;
        Delta = PhysicsStep;
        for (; owedToPhysics >= PhysicsStep; owedToPhysics -= PhysicsStep)
            step();
        Delta = frameDelta;
    }
}
