/*
 * Draws a hundred customers in a freshly started game, then a hundred more with the level count at
 * 1, and checks who may come each time.
 */
using DessertCounter.Playtest;

namespace DessertCounter.Tests.Game.Economy;

public class CustomerDrawTests
{
    [Fact]
    public void The_first_customer_is_a_girl_and_later_all_come_but_none_twice_in_a_row()
    {
        var player = new Player(seed: 1);
        player.Start();
        CustomerManager counter = CustomerManager.Instance;
        // Each step draws and then reads the index, because the next draw overwrites it.
        int[] Draw() => [.. Enumerable.Range(0, 100).Select(_ =>
        {
            counter.RandomizeCustomers();
            return CustomerData.Instance.CUSTOMER;
        })];

        Assert.DoesNotContain(Draw(), index => counter.customerProperties[index].isMale);

        LevelManager.Instance.LEVELCOUNT = 1;
        int[] later = Draw();
        Assert.Equal(counter.customerProperties.Count, later.Distinct().Count());
        Assert.DoesNotContain(later.Zip(later.Skip(1)), pair => pair.First == pair.Second);
    }
}
