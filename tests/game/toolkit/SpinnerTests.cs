/*
 * Spins the Turntable wheel and the SlotLine reel frame by frame and checks where they come to
 * rest. Both go from idle through a start into a loop, stop on a chosen item, and report it
 * through onStop. The helper Wheel builds a wheel whose items are spread evenly over the circle,
 * 45 degrees apart for eight. Tests also ask for stops too early or out of range, and for changes
 * in mid-spin.
 */
using Ferngate.Toolkit;
using Grove.Tests.Engine;

namespace Grove.Tests.Toolkit;

public class SpinnerTests
{
    [Theory]
    [InlineData(true, 450)]
    [InlineData(false, 990)]
    public void AWheelBrakesOntoItsTarget(bool clockwise, float degrees) =>
        Bare.Play(game =>
        {
            var wheel = Wheel(game, 8);
            List<string> heard = [];
            (wheel.onEnterLoop, wheel.onExitLoop) = (() => heard.Add("loop"), () => throw new("Spoilt"));
            wheel.onStop = (item, index) => heard.Add($"{index} at {item.Rotation}");
            wheel.IsClockwise = clockwise;
            wheel.Spin();
            // Set after Spin, so the spin under way still loops at 360 degrees a second.
            wheel.LoopSpeed = 10;
            game.Wait(3.9);
            Assert.Equal(TurntableState.Starting, wheel.State);
            game.Wait(0.2);
            Assert.Equal((TurntableState.Loop, 360), (wheel.State, wheel.CurrentSpeed));

            // Spinning again, rebuilding and stopping at item 8 of 0 to 7 are misuse in mid-loop.
            // The wheel must keep its eight items and still obey the proper stop that follows.
            wheel.Spin();
            wheel.InitItems(3);
            wheel.StopToItem(8);
            // Starting the stop from a known angle makes the distance exact: item 2 sits at 90, so
            // the wheel rests at 270, which is 450 degrees clockwise or 990 the other way.
            wheel.Node.Rotation = 0;
            wheel.StopToItem(wheel.Items[2]);
            Assert.Equal(3, game.TakeErrors().Length);

            var turned = 0f;
            while (wheel.State != TurntableState.Idle)
            {
                var before = wheel.Node.Rotation;
                game.Frames(1);
                // Brings each difference into -180 to 180, so a step from 359 to 1 counts as 2. It
                // holds while a frame turns the wheel by less than half a circle.
                turned += MathF.IEEERemainder(wheel.Node.Rotation - before, 360);
            }
            Assert.Equal(clockwise ? -degrees : degrees, turned, 0.1);
            Assert.Equal(270, wheel.Node.Rotation, 0.1);
            Assert.Equal(["loop", "2 at 90"], heard);
        });

    [Fact]
    public void AWheelAlsoStopsFromAStandstillAndByCoasting() =>
        Bare.Play(game =>
        {
            var wheel = Wheel(game, 8);
            List<int> stops = [];
            wheel.onStop = (_, index) => stops.Add(index);
            wheel.Spin();
            // Called before the wheel has reached its loop; the stop must still be carried out.
            wheel.StopToItem(0);
            game.WaitUntil(() => wheel.State == TurntableState.Idle);

            // A second up and a second down come to a quarter turn.
            wheel.Spin();
            game.Wait(1);
            wheel.State = TurntableState.StoppingBySpeed;
            game.Wait(1.1);
            Assert.Equal([0, 2], stops);
        });

    [Fact]
    public void AWheelIsRebuiltAndKnowsWhatIsUnderThePointer() =>
        Bare.Play(game =>
        {
            var wheel = Wheel(game, 8);
            // Item 0 reaches half a sector to the side, so 22.5 is still its own and 23 belongs to
            // item 7.
            Assert.Equal([0, 0, 7, 1], ((float[])[0, 22.5f, 23, -45]).Select(IndexAt));

            List<int> filled = [];
            wheel.onItemRefresh = (_, index) => filled.Add(index);
            wheel.InitItems(7);
            // Each angle is cut to whole degrees from its own multiple of 360/7, so 102.86 gives
            // 102 and the error does not build up.
            Assert.Equal([0, 51, 102, 154, 205, 257, 308], wheel.Node.Children.Select(item => item.Rotation));
            Assert.Equal(Enumerable.Range(0, 7), filled);

            int IndexAt(float angle)
            {
                wheel.Node.Rotation = angle;
                return wheel.GetCurrentIndex();
            }
        });

    [Theory]
    [InlineData(100, 6, 5)]
    [InlineData(80, 9, 7)]
    [InlineData(80, 2, 7)]
    public void AReelStopsWithEachItemInItsCentre(float slotHeight, int items, int slots) =>
        Bare.Play(game =>
        {
            var reel = Stage
                .Add(new Node().Sized(100, 300))
                .Attach(new SlotLine { ItemTemplate = new("Slot", () => new Node().Sized(slotHeight)), Space = 7 });
            (Node Slot, int Index) stop = default;
            reel.onItemRefresh = (slot, index) => slot.Name = $"{index}";
            reel.onStop = (slot, index) => stop = (slot, index);
            reel.InitItems(items);
            Assert.Equal((slots, "0"), (reel.Node.Children.Count, reel.Node.Children[slots / 2].Name));

            for (var target = items - 1; target >= 0; target--)
            {
                reel.Spin();
                game.WaitUntil(() => reel.State == SlotState.Loop);
                reel.StopToItem(target);
                game.WaitUntil(() => reel.State == SlotState.Idle);
                // onItemRefresh names a slot after its item, so the name proves that the centred
                // slot was really filled with the target.
                Assert.Equal((target, $"{target}"), (stop.Index, stop.Slot!.Name));
                Bare.Near(Vector2.Zero, stop.Slot.AnchoredPosition, 0.1f);
            }

            reel.Spin();
            // One past the last item: the reel goes idle within two frames, and the index is still
            // 0, the loop's last target.
            reel.StopToItem(items);
            game.Frames(2);
            Assert.Equal((SlotState.Idle, 0), (reel.State, stop.Index));
        });

    static Turntable Wheel(Driver game, int items)
    {
        var face = Stage.Add(new Node());
        // The wheel turns the node it is attached to, so tests can read and set its angle through
        // wheel.Node.
        var wheel = face.Attach(new Turntable { rotateTransform = face, ItemTemplate = new("Item", () => new()) });
        wheel.InitItems(items);
        game.Frames(items);
        return wheel;
    }
}
