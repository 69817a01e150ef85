namespace DessertCounter.Tests.Content.People;

public class FigureTests
{
    [Fact]
    public void The_hands_of_giver_and_receiver_meet_at_the_hand_over()
    {
        var world = new World();
        SceneObject giver = world.Add(Figure.Build(Cast.Poppy));
        SceneObject receiver = world.Add(Figure.Build(Cast.Boss).At(Figure.HandOverDistance, 0));
        giver.Get<Animator>().SetTrigger("Boss_Give_Vomit_Popsicle");
        receiver.Get<Animator>().SetTrigger("Boss_Receive_Fire");

        // To just before the giver lets go.
        world.Step(63);

        Assert.InRange(Vector3.Distance(giver.Child("BossSlots").Position, receiver.Child("BossSlots").Position), 0, 0.35f);
    }
}
