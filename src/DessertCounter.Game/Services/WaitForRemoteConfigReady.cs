namespace DessertCounter.Game.Services;

/// <summary>Moves on to the remote settings' own scene once they have arrived.</summary>
public sealed class WaitForRemoteConfigReady : Component
{
    public const string SceneName = "QV_RemoteConfig_DemoMainScene";

    protected override void OnCreate() => World.Services.RemoteSettings.Ready.Subscribe(this, () => World.LoadScene(SceneName));
}
