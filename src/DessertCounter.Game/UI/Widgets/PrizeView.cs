namespace DessertCounter.Game.UI;

/// <summary>Where a gift box or a chest shows what it held: cash with its amount, a tool with a word that it is new.</summary>
public sealed record PrizeView(Image Picture, Label Amount, SceneObject Novelty)
{
    public void Show(Prize prize, Texture coins)
    {
        Picture.Sprite = prize.itemSprite ?? coins;
        Amount.Text = $"+{prize.value}";
        Amount.Object.SetActive(prize.IsCash);
        Novelty.SetActive(!prize.IsCash);
    }
}
