/*
 * Takes a queue of three assets through being made and being dropped, and asks after each step
 * which groups are done. The assets write their names to a shared list, which shows what was
 * really made and in what order.
 */
namespace DessertCounter.Tests.Content.Kit;

public class WarmupQueueTests
{
    sealed class Asset(string name, List<string> made, Action? whileMaking = null) : IPreparable
    {
        public void Prepare()
        {
            whileMaking?.Invoke();
            made.Add(name);
        }

        public void Release() { }
    }

    [Fact]
    public void A_group_is_done_only_once_it_and_what_is_shown_everywhere_are_made_and_what_is_no_longer_wanted_is_not_waited_for()
    {
        var (queue, made) = (new WarmupQueue(), new List<string>());
        AssetGroup cake = new(LevelType.Cake), waffle = new(LevelType.Waffle), jelly = AssetGroup.Of(IngredientType.Jelly);
        bool? doneWhileMaking = null;
        queue.Add(new Asset("counter", made), []);
        // Asks the queue from within its own making, when the asset has been taken up but is not
        // finished.
        queue.Add(new Asset("cream", made, whileMaking: () => doneWhileMaking = queue.IsDone([cake])), [cake, jelly]);
        queue.Add(new Asset("waffle iron", made), [waffle]);
        Assert.True(queue.IsDone([]) is false && queue.IsDone([waffle]) is false);

        Assert.True(queue.MakeNext(_ => true));
        Assert.True(queue.IsDone([]));
        Assert.False(queue.IsDone([jelly]));

        Assert.True(queue.MakeNext(group => group == cake));
        // The answer starts as null, which would fail here too, so this also proves that the
        // question was asked.
        Assert.False(doneWhileMaking);
        Assert.True(queue.IsDone([cake, jelly]));
        Assert.False(queue.IsDone([cake, waffle]));

        // The waffle was let go meanwhile: it is not made, and nothing waits for it for ever.
        Assert.True(queue.MakeNext(group => group == cake));
        Assert.False(queue.MakeNext(_ => true));
        Assert.Equal(["counter", "cream"], made);
        Assert.True(queue.IsDone([cake, waffle, jelly]));
    }
}
