/*
 * Follows a texture's pixels as they are painted, packed, handed over and released. A counter in
 * each painter shows when painting really happens, so the tests read it before and after touching
 * Pixels, which can itself set off a painting.
 */
namespace DessertCounter.Tests.Platform.Rendering;

public class TextureTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Only_a_prepared_picture_that_nobody_changed_lets_its_pixels_go(bool isPrepared, bool isChanged, bool letsGo)
    {
        int paintings = 0;
        // The painter also writes its count into the alpha byte.
        var texture = new Texture(1, 1, () => [10, 20, 30, (byte)(250 + ++paintings)]);
        if (isPrepared)
            texture.Prepare();
        if (isChanged)
        {
            // Written by hand, so painting again would lose it; that is why a changed texture must
            // keep its pixels.
            texture.Pixels[0] = 200;
            texture.MarkChanged();
        }

        Assert.Equal(letsGo, texture.HandOver());
        texture.Prepare();

        // Preparing after the hand-over does not paint again; only reading Pixels on the next line
        // does, which makes the count 2.
        Assert.Equal(1, paintings);
        Assert.Equal(isChanged ? 200 : 10, texture.Pixels[0]);
        Assert.Equal(letsGo ? 2 : 1, paintings);
    }

    [Fact]
    public void A_released_picture_is_no_longer_kept_elsewhere_and_paints_again_the_same_when_used()
    {
        int paintings = 0;
        var texture = new Texture(1, 1, () =>
        {
            paintings++;
            return [10, 20, 30, 255];
        });
        texture.Prepare();
        Assert.True(texture.HandOver());
        Assert.True(texture.IsHandedOver);

        texture.Release();

        Assert.False(texture.IsHandedOver);
        Assert.Equal(1, paintings);
        Assert.Equal([10, 20, 30, 255], texture.Pixels);
        Assert.Equal(2, paintings);
        Assert.True(texture.HandOver());
    }

    [Fact]
    public void A_prepared_picture_waits_packed_and_unpacks_the_same_pixels_without_painting_again()
    {
        int paintings = 0;
        // The colour bytes change only every 1024 bytes, or four rows, so the picture packs well
        // below a tenth of its 16384 bytes.
        byte[] painted = [.. Enumerable.Range(0, 64 * 64 * 4).Select(i => (byte)(i % 4 == 3 ? 255 : i / 1024))];
        var texture = new Texture(64, 64, () =>
        {
            paintings++;
            // Hands out a copy, so the expected bytes are not the texture's own array.
            return [.. painted];
        });

        texture.Prepare();
        // Taken before Pixels is read, since reading unpacks.
        int waiting = texture.HeldBytes;

        Assert.InRange(waiting, 1, painted.Length / 10);
        Assert.Equal(painted, texture.Pixels);
        // The full length and no more: the packed bytes are not kept beside the unpacked ones.
        Assert.Equal((1, painted.Length), (paintings, texture.HeldBytes));
        Assert.True(texture.HandOver());
        Assert.Equal(0, texture.HeldBytes);
    }
}
