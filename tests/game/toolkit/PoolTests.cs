/*
 * Exercises the object pools: taking nodes from a template, returning them, reusing them after a
 * scene change, and misusing them. StartPools provides the Coin and Scene templates and attaches a
 * PoolManager, so it has to run before a scene is loaded or a node taken. Pools that were not
 * described are made from the template at the first Take and grow as needed.
 */
using Ferngate.Toolkit;
using Grove.Tests.Engine;

namespace Grove.Tests.Toolkit;

public class PoolTests
{
    [Fact]
    public void ATemplateIsAGrowingPoolThatOutlivesTheScene() =>
        Bare.Play(_ =>
        {
            var pools = StartPools();
            Scenes.Load("Scene");
            var page = Stage.Add(new Node().At(50, 60).Scaled(2));
            Node[] taken = [Pools.Take("Coin", page), Pools.Take("Coin", page), Pools.Take("Coin", page)];
            // Spoils the transform on purpose, as this is the node expected back first, and it
            // must come back with its defaults.
            taken[2].At(9, 9).Scaled(3).Turned(45);
            page.Add(new Node("own"));
            page.ReturnChildrenToPool();
            Assert.Equal("own", Assert.Single(page.Children).Name);
            Assert.DoesNotContain(taken, node => node.Active);

            Scenes.Load("Scene");
            var again = pools.GetObjectFromPool("Coin")!.Node;
            Assert.Same(taken[2], again);
            Assert.Equal(
                (true, Vector2.Zero, Vector2.One, 0f),
                (again.IsLive, again.Position, again.Scale, again.Rotation)
            );
            // Three were made in the first scene, and the fourth Take reused one of them.
            Assert.Equal(3, pools.PoolMap["Coin"].PoolSize);
        });

    [Fact]
    public void MisuseIsLoggedAndLeavesThePoolsAsTheyWere() =>
        Bare.Play(game =>
        {
            // Has to come before StartPools, while there is no manager to find; the message is
            // logged but is not among the errors taken below.
            Assert.Null(PoolManager.Instance);
            Assert.Equal("Can not find ViewPoolManager instance", Log.Recent[^1].Text);
            // Of the two descriptions the later one holds: a single Coin and no growth, which is
            // why a second request gives null.
            var pools = StartPools(new("Coin", 5), new("Coin", 1, fixedSize: true));
            Assert.Null(pools.GetObjectFromPool("Nothing"));
            Assert.Equal(
                ["Pool 0 & 1 have the same name. Assign different names.", "Invalid pool name specified: Nothing"],
                game.TakeErrors()
            );

            var only = pools.GetObjectFromPool("Coin");
            pools.ReturnObjectToPool(only);
            pools.ReturnObjectToPool(only);
            Assert.Contains("is already in pool", Log.Recent[^1].Text);
            // Had the double return been accepted, the same object would be handed out twice.
            Assert.Same(only, pools.GetObjectFromPool("Coin"));
            Assert.Null(pools.GetObjectFromPool("Coin"));

            only!.Node.Destroy();
            pools.ReturnObjectToPool(only);
            Assert.Equal($"Specified object is not a pooled instance: {only.Node.Name}", Log.Recent[^1].Text);
            Assert.Null(pools.GetObjectFromPool("Coin"));
        });

    [Fact]
    public void WhatAPageReturnsAsItIsDestroyedIsNotHandedOutDead() =>
        Bare.Play(_ =>
        {
            StartPools();
            var page = Stage.Add(new Node().With(new Tidy()));
            Pools.Take("Coin", page);
            // Destroying the page makes Tidy return the coin while it is itself being destroyed,
            // so the next Take must not receive that node.
            page.Destroy();

            Assert.True(Pools.Take("Coin", Stage.Root).IsLive);
        });

    sealed class Tidy : Component
    {
        protected override void OnDestroy() => Node.ReturnChildrenToPool();
    }

    static PoolManager StartPools(params PoolInfo[] described)
    {
        AssetStore.Provide(path => path is "Coin" or "Scene" ? new Template(path, () => new Node()) : null);
        return Stage.Add(new Node()).Attach(new PoolManager(described));
    }
}
