namespace DessertCounter.Game.UI;

/// <summary>Where a gift box or a chest shows what it held.</summary>
public sealed record PrizeView(Image Picture, Label Amount)
{
    public void Show(Prize prize, Texture coins)
    {
        Picture.Sprite = prize.itemSprite ?? coins;
        Amount.Text = $"+{prize.value}";
        Amount.Object.SetActive(prize.IsCash);
    }
}
