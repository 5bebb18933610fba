/*
 * Pins down the order in which scene objects wake, activate, start, step and are destroyed, and
 * how the tree behaves when it is changed in the middle of that. Recorder components append the
 * owner's name and the hook to one shared list. Heard joins that list and empties it, so each
 * comparison covers only what happened since the previous one.
 */
namespace Ashvale.Engine.Tests.Scenes;

public class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ATreeWakesWholeBeforeItActivatesAndStartsOnce()
    {
        var tree = new SceneObject("a").With(new Recorder(calls));
        tree.Child("b").Add(new Recorder(calls));
        Assert.Empty(calls);

        Root.Adopt(tree);
        Assert.Equal("a wake, b wake, a activate, b activate", Heard());
        Step();
        Assert.Equal("a start, b start, a physics, b physics, a frame, b frame, a late, b late", Heard());

        // The child is switched off by its own flag, so switching the parent off and on does not
        // bring it back. The parent activates again but does not start a second time.
        tree.Children[0].Active = false;
        tree.Active = false;
        tree.Active = true;
        Step();
        Assert.Equal("b deactivate, a deactivate, a activate, a physics, a frame, a late", Heard());
    }

    [Fact]
    public void LeavingASceneDestroysAllButWhatLasts()
    {
        var left = Root.Child("a").Add(new Recorder(calls));
        var kept = SceneDirector.Lasting.Child("kept");
        SceneDirector.Register("Next", root => root.Child("b").Add(new Recorder(calls)));
        var load = SceneDirector.BeginLoad("Next");
        // Holds the load at Ready, with the old scene still alive and stepping, until it is
        // allowed to enter.
        load.MayEnter = false;
        Step(5);
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, left.IsDestroyed));
        // The old object went on recording during the five steps, and those entries would come
        // before the ones checked below.
        calls.Clear();

        load.MayEnter = true;
        Step();
        Assert.StartsWith("a deactivate, a destroy, b wake, b activate, b start", Heard());
        Assert.True(load.IsDone && left.IsDestroyed && !kept.IsDestroyed);
    }

    [Fact]
    public void AnObjectMayPutItselfAwayWhileItWakes()
    {
        var shy = new SceneObject("a");
        // The object goes inactive inside its own wake, so its child must not wake yet and neither
        // of them activates. Later the child wakes late, while the parent does not wake again.
        shy.With(new Recorder(calls) { whenWoken = () => shy.Active = false }).Child("b").Add(new Recorder(calls));
        Root.Adopt(shy);
        Step();
        Assert.Equal("a wake", Heard());

        shy.Active = true;
        Assert.Equal("b wake, a activate, b activate", Heard());
    }

    [Fact]
    public void ComponentsAddedWhileTheirObjectWakesWakeTooAndKeepTheirOrder()
    {
        var crowded = new SceneObject("a");
        var first = new Recorder(calls);
        // The list of components grows while it is being walked. The four added ones have no
        // action of their own, so the growth ends at five, and each must wake and step exactly
        // once.
        first.whenWoken = () =>
        {
            for (int i = 0; i < 4; i++)
                crowded.Add(new Recorder(calls));
        };
        crowded.Add(first);
        Root.Adopt(crowded);
        Step();

        Assert.Equal(5, calls.Count(call => call == "a wake"));
        Assert.Equal(5, calls.Count(call => call == "a frame"));
        Assert.Same(first, crowded.Components[0]);
        Assert.Equal(5, crowded.Components.Length);
        Assert.Equal(crowded.Components.ToArray(), crowded.All<Recorder>());
    }

    [Fact]
    public void AFaultyStepIsLoggedOnceAndTheOthersGoOn()
    {
        Root.Child("a").Add(new Recorder(calls) { eachFrame = () => throw new InvalidOperationException(Guid.Empty.ToString()) });
        Root.Child("b").Add(new Recorder(calls));
        // Strict logging lets the exception out of Step, which ends the frame before b has its
        // turn. The list is not cleared afterwards, so the count of three below also depends on b
        // having recorded nothing here.
        Assert.Throws<InvalidOperationException>(() => Step());

        var logged = new List<string>();
        (Log.Strict, Log.Sink) = (false, logged.Add);
        Step(3);
        Assert.Single(logged);
        Assert.Equal(3, calls.Count(call => call == "b frame"));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacement()
    {
        // The child's (1, 0) doubles to (2, 0), turns by 90 degrees to (0, 2) and moves by (1, 2)
        // to (1, 4). Depth is only added, 3 + 1 = 4, and not scaled.
        var turned = Root.Child("turned", new Vector3(1, 2, 3));
        (turned.LocalRotation, turned.LocalScale) = (90, new Vector2(2));
        var child = turned.Child("child", new Vector3(1, 0, 1));
        child.SetParent(Root);
        Assert.True(Vector3.Distance(new Vector3(1, 4, 4), child.LocalPosition) < 1e-5);
        Assert.Equal((90, new Vector2(2)), (child.LocalRotation, child.LocalScale));

        child.SetParent(turned);
        Assert.True(Vector3.Distance(new Vector3(1, 0, 1), child.LocalPosition) < 1e-5);
    }

    [Fact]
    public void AFindGivesTheFirstOfAKindWhicheverKindWasAskedForBefore()
    {
        var first = new Recorder(calls);
        var holder = new SceneObject("a").With(first, new Recorder(calls));
        // The holder is never adopted into the scene, so lookups must work on a detached object
        // too. Asking for a missing kind first must not spoil the answers that follow.
        Assert.Null(holder.Find<Engine.Physics.Body>());
        Assert.Same(first, holder.Find<Recorder>());
        Assert.Same(first, holder.Find<Component>());

        // A kind that was missing is found once it is added, and the one found before is still first.
        var body = holder.Add(new Engine.Physics.Body());
        Assert.Same(body, holder.Find<Engine.Physics.Body>());
        Assert.Same(first, holder.Find<Recorder>());
        Assert.Null(holder.Find<Engine.Physics.Collider>());
    }

    private string Heard()
    {
        string heard = string.Join(", ", calls);
        calls.Clear();
        return heard;
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public Action? whenWoken;
        public Action? eachFrame;

        protected internal override void OnPhysicsStep() => Note("physics");

        protected internal override void OnFrame() => Note("frame", eachFrame);

        protected internal override void OnLateFrame() => Note("late");

        protected override void OnWake() => Note("wake", whenWoken);

        protected override void OnActivate() => Note("activate");

        protected override void OnStart() => Note("start");

        protected override void OnDeactivate() => Note("deactivate");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook, Action? then = null)
        {
            // Noted before the action runs, so the hook is on record even if the action throws or
            // changes the tree.
            calls.Add($"{Owner.Name} {hook}");
            then?.Invoke();
        }
    }
}
