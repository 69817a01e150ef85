/*
 * Records the right hand for twenty steps after a change of grip: which pose model is shown, how
 * far its first morph bends, and how far the pose node lies from its rest. The assertions then
 * look in that record for the old fingers bending, the new pose arriving bent and displaced, and
 * the final rest.
 */
namespace DessertCounter.Tests.Content.People;

public class ChefHandsTests
{
    [Fact]
    public void A_change_of_grip_bends_the_old_fingers_then_settles_the_new_pose_into_place()
    {
        var world = new World();
        SceneObject hand = world.Add(ChefHands.Sets()).Child(ChefHands.Styles[0].Name).Child("RightHand");
        SceneObject pose = hand.Child("Wrist").Child("Pose");
        world.Step(2);
        hand.Get<Animator>().Play("Spatula_Holding");

        var seen = new List<(string Shown, float Bend, float Offset)>();
        for (int step = 0; step < 20; step++)
        {
            world.Step(1);
            SceneObject[] shown = [.. pose.Children.Where(model => model.IsActiveSelf)];
            // A swap must hide the old model in the same step as it shows the new, or this finds
            // two or none.
            Assert.Single(shown);
            seen.Add((shown[0].Name, shown[0].Get<MeshRenderer>().GetMorphWeight(0), pose.LocalPosition.Length()));
        }

        Assert.Contains(seen, frame => frame is { Shown: "Open", Bend: > 30 });
        Assert.Contains(seen, frame => frame is { Shown: "Handle", Bend: > 30, Offset: > 0.2f });
        Assert.Equal(("Handle", 0f, 0f), seen[^1]);
    }
}
