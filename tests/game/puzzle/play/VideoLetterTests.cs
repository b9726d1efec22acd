using static Grove.Tests.Playing;

namespace Grove.Tests;

public class VideoLetterTests
{
    static Node OfferedCell => Controller.FindHintCell()!.cell.Rt;

    [Fact]
    public void AMinuteWithoutAWordOffersTheNextLetter() =>
        Play(Tag, game =>
        {
            game.Wait(50);
            game.Enter("TAG");
            game.Wait(55);
            game.Enter("GAP");
            Assert.Equal("TAG ... ....", Board);
            game.Wait(3);
            Assert.Equal("TAG ?.. ....", Board);
        });

    [Theory]
    [InlineData(true, "ART ... ....")]
    [InlineData(false, "T.. ... ....")]
    public void AnOfferIsWithdrawnWhenItsCellFills(bool byWord, string board) =>
        Play(Tag, game =>
        {
            game.Wait(61);
            var cell = Controller.FindHintCell()!.cell;
            if (byWord)
                game.Enter("ART");
            else
                game.Use("hintButton");

            Assert.False(cell.button.Interactable);
            game.TapAt(cell.Rt.CanvasPosition);
            game.Wait(1);
            Assert.True(game.CanSwipe);
            Assert.Equal(board, Board);
        });
}
