namespace DessertCounter.Game.UI;

/// <summary>A setting's button, which has one face for on and another for off.</summary>
public sealed class SettingSwitch(SceneObject onFace, SceneObject offFace) : Component
{
    public bool ShowsOn => onFace.IsActiveSelf;

    public void Show(bool isOn)
    {
        onFace.SetActive(isOn);
        offFace.SetActive(!isOn);
    }
}
