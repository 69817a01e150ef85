namespace DessertCounter.Game.UI;

/// <summary>What a strip's button shows besides its icon.</summary>
[Flags]
public enum StripMarks
{
    None = 0,
    Dimmed = 1,
    Lock = 2,
    New = 4,
    VipLock = 8,
    Vip = 16,
    Advert = 32,
    Revenge = 64,
}
