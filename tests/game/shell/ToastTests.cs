/*
 * Shows a second toast over the first and checks that only the second remains, that a tap at its
 * place reaches the node beneath, and that it is gone 1.7 seconds after it appeared.
 */
using Ferngate.Shell;

namespace Grove.Tests.Shell;

public class ToastTests
{
    [Fact]
    public void ANewToastReplacesTheLastAndLetsTapsThroughUntilItClosesItself() =>
        NoPages.Play(game =>
        {
            var beneath = Stage.Add(new Node().Stretched().Blocking());
            UIToast.Show("First");
            game.Wait(1.2);
            UIToast.Show("Second");
            game.Wait(1.1);

            var toast = Assert.Single(game.Texts);
            Assert.Equal(new("Second", 360, 540), toast);
            Assert.Same(beneath, Pointer.HitTest(Driver.FromTopLeft(toast.X, toast.Y)));
            game.Wait(0.6);
            Assert.Empty(Orvel.GetCanvas(EPageLayer.Top).Children);
        });
}
