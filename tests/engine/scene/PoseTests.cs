/*
 * Checks that world poses stay right while nodes and their ancestors move, are scaled or change
 * parents. The tests alternate moves with reads, because a pose worked out before a move must not
 * be returned after it. All of it runs on bare nodes, without a launch or a scene. AssertNear
 * allows for rounding where rotation or scale is involved, and the chain test compares exactly.
 */
namespace Lunor.Engine.Tests;

public sealed class PoseTests
{
    [Fact]
    public void A_child_placed_in_the_world_lands_there_however_its_parent_has_moved_since()
    {
        var parent = new Node("parent");
        var child = parent.AddChild(new Node("child"));
        var target = new Vector3(3, 1, -2);

        // The moves add up: by the last one the parent is shifted, turned and scaled at once. The
        // first does nothing and gives the plain case.
        foreach (
            var move in new Action[]
            {
                () => { },
                () => parent.LocalPosition = new(10, 0, 5),
                () => parent.LocalRotation = Quaternion.CreateFromYawPitchRoll(1.2f, 0, 0),
                () => parent.LocalScale = new(2, 2, 2),
                () => parent.Position = new(-4, 0, 1),
            }
        )
        {
            move();
            child.Position = target;
            AssertNear(target, child.Position);
            // Going to local space and back must give the same point, so both directions have to
            // take in the latest move.
            AssertNear(new Vector3(7, 7, 7), parent.ToWorld(parent.ToLocal(new(7, 7, 7))));
        }
    }

    [Fact]
    public void A_pose_keeps_its_stamp_until_the_node_or_an_ancestor_moves()
    {
        var (root, parent) = (new Node("root"), new Node("parent"));
        var child = parent.AddChild(new Node("child"));
        root.AddChild(parent);
        var seen = child.WorldStamp;
        Assert.Equal(seen, child.WorldStamp);

        foreach (
            var move in new Action[]
            {
                () => child.LocalPosition = new(1, 0, 0),
                () => parent.LocalRotation = Quaternion.CreateFromYawPitchRoll(1.2f, 0, 0),
                () => root.LocalScale = new(2, 2, 2),
                () => child.SetParent(root),
            }
        )
        {
            // Reading the parent's matrix brings the parent up to date before the move, so the
            // child's new stamp cannot come from a parent that was still waiting to be recomputed.
            _ = parent.WorldMatrix;
            move();
            // Arguments are evaluated from left to right: the first is the old stamp, and the
            // second stores and passes the new one.
            Assert.NotEqual(seen, seen = child.WorldStamp);
            Assert.Equal(seen, child.WorldStamp);
        }
    }

    [Fact]
    public void A_parent_scaled_to_nothing_takes_every_point_to_its_origin_until_it_grows_again()
    {
        var parent = new Node("parent") { LocalScale = Vector3.Zero };
        // A scale of zero has no inverse, so ToLocal answers with the origin instead of dividing
        // by zero. Once the scale is 2, the same point gives (1, 2, 3) / 2.
        Assert.Equal(Vector3.Zero, parent.ToLocal(new(1, 2, 3)));

        parent.LocalScale = new(2, 2, 2);
        AssertNear(new Vector3(0.5f, 1, 1.5f), parent.ToLocal(new(1, 2, 3)));
    }

    [Fact]
    public void Every_node_of_a_chain_follows_each_move_above_it_whichever_were_asked_in_between()
    {
        Node[] chain = [new("root")];
        for (var depth = 1; depth < 4; depth++)
            chain = [.. chain, chain[^1].AddChild(new Node($"depth {depth}"))];
        // The fixed seed repeats the same series of moves and reads on each run.
        var random = new Random(17);

        for (var turn = 0; turn < 500; turn++)
        {
            var at = random.Next(chain.Length);
            if (random.Next(2) == 0)
                chain[at].LocalPosition = new(random.Next(-9, 10), random.Next(-9, 10), random.Next(-9, 10));
            else
                Assert.Equal(
                    chain[..(at + 1)].Aggregate(Vector3.Zero, (sum, n) => sum + n.LocalPosition),
                    chain[at].Position
                );
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
