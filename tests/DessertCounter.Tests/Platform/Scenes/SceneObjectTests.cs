/*
 * Checks the life of scene objects: creation, start, update and destruction of components, scene
 * changes, parenting, tree order and signals. Most tests write what happened into a list of
 * strings and compare the whole list, so order and number of calls count as much as their
 * presence. Witness components supply the lifecycle entries, and stepping the world is what
 * starts, updates and finally destroys them.
 */
namespace DessertCounter.Tests.Platform.Scenes;

public class SceneObjectTests
{
    readonly List<string> calls = [];

    [Fact]
    public void Components_are_created_when_first_active_and_started_when_first_enabled()
    {
        var world = new World();
        var late = new Witness("late", calls) { Enabled = false };
        var template = new Template(() => new SceneObject("Root").With(new Witness("root", calls))
            .With(new SceneObject("Hidden").With(late).Hidden()));

        SceneObject root = Pool.Spawn(template);
        // The template's hidden child is spawned too, but its component is not created until Show,
        // and then even while disabled.
        Assert.Equal(["root create"], calls);

        root.Child("Hidden").Show();
        world.Step();
        late.Enabled = true;
        root.Destroy();
        // Destroy takes effect only during a step. The object therefore still gets one more round
        // of start and update, in which the newly enabled component starts before any update, and
        // nothing is called in the second step.
        Assert.True(late.Exists());
        world.Step(2);

        Assert.False(late.Exists());
        Assert.Equal(
            ["root create", "late create", "root start", "root update", "late start", "root update", "late update", "root destroy",
                "late destroy"],
            calls);
    }

    [Fact]
    public void A_held_scene_replaces_all_but_the_survivors_once_allowed()
    {
        var world = new World(new Library { Scenes = { ["Next"] = () => [new SceneObject("New")] } });
        world.Add(new SceneObject("Old"));
        world.Add(new SceneObject("Survivor")).KeepAcrossScenes();

        SceneLoad load = world.LoadScene("Next");
        load.AllowActivation = false;
        world.Step(5);
        Assert.Equal(["Old", "Survivor"], world.Roots.Select(root => root.Name));

        load.AllowActivation = true;
        world.Step();
        // Survivors keep their place at the front and the new roots follow them.
        Assert.Equal(["Survivor", "New"], world.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Changing_parent_keeps_the_pose_in_the_world_and_then_follows_the_parent()
    {
        SceneObject parent = new SceneObject("Hand").At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        SceneObject child = new SceneObject("Cone").At(4, 5, 6).Turned(30, 0, 10);
        Matrix4x4 before = child.LocalToWorld;

        child.SetParent(parent);
        // Compares where one point lands before and after, which covers position, turn and scale
        // together. The tolerance allows for rounding in the parent's inverse.
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.One, before), child.TransformPoint(Vector3.One)) < 1e-4f);

        parent.Position += Vector3.Up;
        // Moving the parent by one moves the child by one in the world; the parent's turn and
        // scale of 2 do not alter it.
        Assert.True(Vector3.Distance(new Vector3(4, 6, 6), child.Position) < 1e-4f);
    }

    [Fact]
    public void A_tree_is_walked_each_object_before_its_children_and_in_their_order()
    {
        SceneObject tree = new SceneObject("A").With(
            new SceneObject("B").With(new SceneObject("C"), new SceneObject("D")),
            new SceneObject("E").With(new SceneObject("F")));

        Assert.Equal("ABCDEF", string.Concat(tree.SelfAndDescendants().Select(part => part.Name)));
    }

    [Fact]
    public void A_signal_calls_those_present_when_raised_but_never_the_destroyed()
    {
        var world = new World();
        var signal = new Signal();
        // These witnesses write to lists of their own, so that their lifecycle does not show up in
        // the calls compared below.
        Witness owner = world.Add(new SceneObject("Owner")).Add(new Witness("", []));
        Witness doomed = world.Add(new SceneObject("Doomed")).Add(new Witness("", []));
        void Second() => calls.Add("second");
        signal.Subscribe(owner, () =>
        {
            signal.Unsubscribe(Second);
            signal.Subscribe(owner, () => calls.Add("late"));
            Pool.Despawn(doomed.Object);
        });
        signal.Subscribe(owner, Second);
        signal.Subscribe(doomed, () => calls.Add("doomed"));

        signal.Raise();
        signal.Raise();

        // The first raise still calls Second, though it was just unsubscribed, but neither the new
        // subscriber nor the despawned one. The second raise calls the "late" added by the first,
        // while the one it adds itself has to wait for a third.
        Assert.Equal(["second", "late"], calls);
    }

    sealed class Witness(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnStart() => calls.Add($"{name} start");
        protected override void OnUpdate() => calls.Add($"{name} update");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
