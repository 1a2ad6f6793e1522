/*
 * Checks when trigger events are raised for a mine and a walker that start apart on layers 1 and
 * 2. Handlers added in the constructor count the mine's entries and stays, and tests move or
 * switch the objects and then run frames. Events come from stepping the world, so the counts are
 * read after the frames have run.
 */
using System.Numerics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly ManualWorld world = new();
    private readonly SphereCollider mine;
    private readonly CapsuleCollider walker;
    private int entered;
    private int stayed;

    public TriggerTests()
    {
        mine = Level.Place(new SphereCollider { IsTrigger = true }, Vector3.Zero, layer: 1);
        walker = Level.Place(new CapsuleCollider(), new(5, 0, 0), layer: 2);
        mine.TriggerEntered += _ => entered++;
        mine.TriggerStayed += _ => stayed++;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Colliders_moved_by_their_objects_enter_once_and_stay_every_step()
    {
        var seenByWalker = new List<Collider>();
        walker.TriggerEntered += seenByWalker.Add;
        // This box spans x = 1 to 2, clear of the mine but overlapping the walker at 0.9. Neither
        // of those two is a trigger, so the walker must hear only of the mine.
        Level.Place(new BoxCollider(), new(1.5f, 0, 0), layer: 2);
        world.Frames(2);
        Assert.Equal((0, 0), (entered, stayed));

        walker.Object.Position = new(0.9f, 0, 0);
        // One long frame holds three steps: one entry and three stays, as the entering step counts
        // as a stay too.
        world.Frame(3 * ManualWorld.FrameSeconds);
        Assert.Equal((1, 3), (entered, stayed));
        Assert.Equal([mine], seenByWalker);

        // The two radii of 0.5 add up to 1, so 1.1 is just outside and coming back counts as a
        // second entry.
        walker.Object.Position = new(1.1f, 0, 0);
        world.Frame();
        walker.Object.Position = Vector3.Zero;
        world.Frame();
        Assert.Equal((2, 4), (entered, stayed));
    }

    [Fact]
    public void Either_collider_enters_anew_when_it_is_enabled_in_an_overlap()
    {
        walker.Object.Position = Vector3.Zero;
        world.Frame();
        foreach (var collider in (Collider[])[mine, walker])
        {
            // Switching off and on between two steps must still count as leaving: one entry at
            // first and one for each collider make 3.
            collider.Enabled = false;
            collider.Enabled = true;
            world.Frames(2);
        }
        Assert.Equal(3, entered);
    }

    [Fact]
    public void The_matrix_silences_triggers_but_not_queries()
    {
        world.World.Physics.Matrix.Set(2, LayerMask.Of(1), collide: false);
        walker.Object.Position = Vector3.Zero;
        world.Frames(2);

        Assert.Equal(0, entered);
        Assert.True(world.World.Physics.CheckSphere(Vector3.Zero, 0.1f, LayerMask.Of(1)));
    }

    [Fact]
    public void A_mine_that_puts_itself_away_hears_of_nobody_else()
    {
        // This runs after the counting handler, in the middle of a step in which a second collider
        // overlaps too, and that one must no longer be reported.
        mine.TriggerEntered += _ => mine.Object.SetActive(false);
        walker.Object.Position = Vector3.Zero;
        Level.Place(new CapsuleCollider(), Vector3.Zero);
        world.Frames(2);

        Assert.Equal(1, entered);
    }
}
