/*
 * Draws a rank's medal from back to front, so that later shapes cover earlier ones: ribbons,
 * rosette, hat, stars, crown. The rank, 0 to 6 in Career, decides which of them appear.
 */
using static DessertCounter.Content.Kit.Pen;

namespace DessertCounter.Content.Progression;

/// <summary>The ranks' medals: a chef's hat on a rosette, which gains ribbons, stars and at last a crown.</summary>
static class Badges
{
    public static Sprite Medal(Tone tone, int rank) => Sticker(pen =>
    {
        Tone rim = rank < 3 ? Tone.Blush : Tone.Gold;
        if (rank > 0)
            pen.Raised("M30 60L14 92L28 89L35 99L50 68ZM70 60L86 92L72 89L65 99L50 68Z", rank < 5 ? tone : Tone.Red, 1, lip: 2);
        // Ranks 0 and 1 get a plain disc. From rank 2 the edge is a star of 4 + 3 * rank points:
        // 10 at rank 2, 22 at rank 6.
        pen.Raised(rank < 2 ? Disc(50, 46, 38) : Star(50, 46, 41, 35, 4 + 3 * rank), rim, 2, lip: 3)
            .Fill(Disc(50, 46, 32), tone.Lip).Fill(Disc(50, 46, 29.5f), tone)
            .Placed(50, 44, 0.48f, hat => hat
                .Raised(Disc(26, 38, 21) + Disc(50, 28, 23) + Disc(74, 38, 21) + Box(26, 40, 48, 30, 2), Tone.Cream)
                .Line("M40 46V60M60 46V60", Tone.Cream.Lip, 4).Raised(Box(23, 68, 54, 18, 7), Tone.Cream));
        int stars = Math.Min(rank, 5);
        for (int i = 0; i < stars; i++)
        {
            // Centres the row about the bottom of the medal, as y grows downwards: three stars lie
            // at -0.48, 0 and 0.48 radians.
            float angle = (i - (stars - 1) / 2f) * 0.48f;
            string star = Star(50 + 34 * Sin(angle), 45 + 34 * Cos(angle), 7, 3.4f);
            pen.Fill(star, Tone.Gold.Lip, 2.2f).Fill(star, 0xFFF3A0, 0.8f);
        }
        if (rank > 5)
            pen.Raised("M36 17L33 3L43 9L50 0L57 9L67 3L64 17Z", Tone.Pink, 1.5f, lip: 2);
    }, 512);
}
