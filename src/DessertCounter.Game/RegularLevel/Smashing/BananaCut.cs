namespace DessertCounter.Game.RegularLevel;

/// <summary>Swaps a piece's whole look for its smashed one at the first touch of a spatula.</summary>
public sealed class BananaCut(SceneObject bananaPiece, SceneObject bananaSmash) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Spatula")
            return;
        bananaPiece.Hide();
        bananaSmash.Show();
        Object.Get<Collider>().Enabled = false;
    }
}
