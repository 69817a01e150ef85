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

    /// <summary>
    /// The face of a popsicle that the camera sees at the counter is the one that it sees as the customer walks off side-on:
    /// along the counter, and from the auction's stage the other way.
    /// </summary>
    [Theory]
    [InlineData("Enjoy", 180)]
    [InlineData("WalkWithCup", 270)]
    [InlineData("WalkWithCup", 90)]
    public void A_popsicle_in_the_fist_shows_its_face_to_the_camera(string state, float facing)
    {
        var world = new World();
        SceneObject figure = world.Add(Figure.Build(Cast.Marcus).Turned(0, facing, 0));
        var animator = figure.Get<Animator>();
        animator.SetTrigger("ReceivePopsicle");
        world.Step(90);
        animator.SetTrigger(state);
        world.Step(15);

        for (int step = 0; step < 45; step++)
        {
            world.Step(1);
            // The cameras look along +z, and a slot's y comes out of the face.
            Vector3 face = figure.Child("ItemSlots").Child("PopsicleSlot").Rotation * Vector3.Up;
            Assert.True(Vector3.Dot(face, -Vector3.Forward) > 0.75f, $"the face towards {face}, {step} steps on");
        }
    }

    /// <summary>Seen side-on, as the customer walks off, what the hand carries lies outside the head's outline, beard and all.</summary>
    [Theory]
    [InlineData("ReceivePopsicle", "PopsicleSlot")]
    [InlineData("ReceivePopsicle", "RolledConeSlot")]
    [InlineData("ReceiveCup", "CupSlot")]
    [InlineData("ReceiveCup", "WaffleSlot")]
    [InlineData("ReceiveCup", "SnowConeSlot")]
    public void A_dessert_carried_off_is_not_hidden_by_a_bearded_face(string reach, string slot)
    {
        var world = new World();
        SceneObject figure = world.Add(Figure.Build(Cast.Marcus));
        var animator = figure.Get<Animator>();
        animator.SetTrigger(reach);
        world.Step(90);
        animator.SetTrigger("WalkWithCup");
        // Past the fade into the gait.
        world.Step(15);

        for (int step = 0; step < 45; step++)
        {
            world.Step(1);
            Bounds head = figure.FindChild("Head")!.Get<MeshRenderer>().Bounds;
            Vector3 dessert = figure.Child("ItemSlots").Child(slot).Position;
            bool isBeside = dessert.Y > head.Min.Y && dessert.Z > head.Min.Z && dessert.Z < head.Max.Z;
            Assert.False(isBeside, $"{slot} at {dessert}, in the head's outline {head.Min}..{head.Max}, {step} steps into the stride");
        }
    }
}
