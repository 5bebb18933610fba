/*
 * Places colliders in a scene, steps physics and checks when contacts begin, last and end, and
 * which shapes touch. The constructor connects only the Shots and Targets layers, and xUnit builds
 * a new instance for each test, so the link exists before Place is called. An Ear writes down the
 * calls it receives while Step runs, and the tests compare that list with what they expect.
 */
namespace Ashvale.Engine.Tests.Physics;

public class ContactTests : EngineTest
{
    private const int Shots = 1, Targets = 2, Hidden = 3;

    public ContactTests() => PhysicsWorld.Connect(Shots, Targets);

    [Fact]
    public void AContactBeginsAnewWhenAColliderIsSwitchedOrChangesLayer()
    {
        var ear = Place(Shots, new BoxCollider()).Owner.Add<Ear>();
        var target = Place(Targets, new BoxCollider());
        ear.Get<Collider>().receiver = ear;
        Step(2);
        // Both switches fall between two steps, yet the old contact may not carry on as a stay:
        // the list shows an exit and then an enter.
        target.Enabled = false;
        target.Enabled = true;
        Step();
        target.Owner.Layer = Hidden;
        Step(2);
        target.Owner.Layer = Targets;
        Step();
        target.Owner.Move(new Vector2(5, 0));
        Step();
        Assert.Equal("enter stay exit enter exit enter exit", string.Join(' ', ear.heard));
    }

    [Fact]
    public void AReceiverNamedDuringAnOverlapHearsItLast()
    {
        var shot = Place(Shots, new BoxCollider { receiver = new Quiet() });
        Place(Targets, new BoxCollider { receiver = new Quiet() });
        Step(2);
        var ear = Root.Child("ear").Add<Ear>();
        // The enter already went to the Quiet receiver, so the ear gets only the stays of the two
        // later steps.
        shot.receiver = ear;
        Step(2);
        Assert.Equal(["stay", "stay"], ear.heard);
    }

    [Fact]
    public void AShotThatRemovesItselfHitsOnlyOneOfACrowd()
    {
        var ear = Root.Child("ear").Add<Ear>();
        var shot = Place(Shots, new CircleCollider { receiver = ear });
        // Switching the owner off inside the callback must cut short the other four contacts of
        // the same step, and it brings no exit either.
        ear.onEnter = () => shot.Owner.Active = false;
        for (int i = 0; i < 5; i++)
            Place(Targets, new BoxCollider());
        Step(2);
        Assert.Equal(["enter"], ear.heard);
    }

    [Theory]
    [InlineData(45, 1.2f, 1.2f, true)]
    [InlineData(45, 1.2f, -1.2f, false)]
    [InlineData(0, 2.2f, 0, true)]
    [InlineData(90, 2.2f, 0, false)]
    public void ABeamTouchesOnlyWhatLiesAlongIt(float angle, float x, float y, bool touches)
    {
        var beam = Place(Shots, new BoxCollider { size = new Vector2(4, 0.2f) });
        beam.Owner.Rotation = angle;
        Assert.Equal(touches, beam.Overlaps(Place(Targets, new BoxCollider(), x, y)));
        Assert.Equal(touches, beam.Overlaps(Place(Targets, new CircleCollider(), x, y)));
    }

    [Fact]
    public void TheBroadPhaseFindsExactlyTheOverlappingPairs()
    {
        Rng.Seed(7);
        var ear = Root.Child("ear").Add<Ear>();
        // Only shots get a receiver, so a touching pair is heard once, and a single step gives
        // enters without stays. The length of the list can therefore be compared with trying all
        // 12,000 pairs.
        Collider Scatter(int layer) => Place(
            layer,
            new BoxCollider { size = new Vector2(Rng.Range(0.1f, 4), Rng.Range(0.1f, 1)), receiver = layer == Shots ? ear : null },
            Rng.Range(-9f, 9f),
            Rng.Range(-5f, 5f));
        var shots = Enumerable.Range(0, 40).Select(_ => Scatter(Shots)).ToList();
        var targets = Enumerable.Range(0, 300).Select(_ => Scatter(Targets)).ToList();
        Step();
        Assert.Equal(shots.Sum(shot => targets.Count(shot.Overlaps)), ear.heard.Count);
    }

    [Fact]
    public void IdleObjectsRoutinesAnimatorsAndContactsAllocateNothing()
    {
        var quiet = new Quiet();
        var clip = new Clip(0.1f, loop: true).Raise(0.5f, new Cue("Beat"));
        for (int i = 0; i < 100; i++)
        {
            var collider = Place(i % 2 == 0 ? Shots : Targets, new BoxCollider { receiver = quiet }, i / 4f);
            collider.Owner.With(new Animator(clip), new Body { velocity = Vector2.UnitY });
            collider.Run(Forever());
        }

        // Ten steps let lists and caches grow first, since only a settled scene has to run without
        // allocating.
        Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.05f);
        }
    }

    private static Collider Place(int layer, Collider collider, float x = 0, float y = 0) =>
        Root.Adopt(new SceneObject("area") { Layer = layer, Point = new Vector2(x, y) }).Add(collider);

    private sealed class Quiet : IContactReceiver;

    private sealed class Ear : Component, IContactReceiver
    {
        public readonly List<string> heard = [];
        public Action? onEnter;

        public void OnContactEnter(Collider other)
        {
            heard.Add("enter");
            onEnter?.Invoke();
        }

        public void OnContactStay(Collider other) => heard.Add("stay");

        public void OnContactExit(Collider other) => heard.Add("exit");
    }
}
