/*
 * Checks an object pool limited to three instances whose template removes itself after a
 * countdown. The constructor puts the pool under SceneDirector.Root once the headless game exists,
 * and Fetch takes instances that the tests return with PooledObject.Despawn.
 */
namespace Ashvale.Game.Tests.Toolkit;

public sealed class PoolTests : IDisposable
{
    private readonly Headless game = Headless.Bare();
    private readonly ObjectPool pool;

    public PoolTests() => pool = SceneDirector.Root.Add(new ObjectPool
    {
        template = new Template("Spark", root => { root.Add<PooledObjectTimedDestroy>(); }),
        limit = 3,
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFullPoolGivesNothingAndThenReusesTheFirstToReturn()
    {
        // Asking for ten makes three, since the limit wins, and they wait inactive.
        pool.Prepare(10);
        Assert.Equal((3, 0), (pool.list.Count, pool.list.Count(instance => instance.Active)));
        SceneObject[] sparks = [Fetch()!, Fetch()!, Fetch()!];
        Assert.Null(Fetch());

        PooledObject.Despawn(sparks[2]);
        PooledObject.Despawn(sparks[0]);
        // Returned instances are reused in order of return, so the third spark, given back first,
        // comes out first.
        Assert.Same(sparks[2], Fetch());
    }

    [Fact]
    public void ASecondReturnIsIgnored()
    {
        var spark = Fetch()!;
        PooledObject.Despawn(spark);
        PooledObject.Despawn(spark);
        // If the second return had queued the spark again, both fetches would hand out the same
        // object.
        Assert.NotSame(Fetch(), Fetch());
    }

    [Fact]
    public void EachLifeGetsTheWholeCountdown()
    {
        var spark = Fetch()!;
        game.Play(0.8);
        PooledObject.Despawn(spark);
        Assert.Same(spark, Fetch());
        // The spark has now been out for 1.6 seconds in total but 0.8 in this life, so it must
        // still be active. At 1.1 seconds it is gone.
        game.Play(0.8);
        Assert.True(spark.Active);
        game.Play(0.3);
        Assert.Equal(0, pool.GetActiveCount());
    }

    private SceneObject? Fetch() => pool.Instantiate(Vector3.Zero);
}
