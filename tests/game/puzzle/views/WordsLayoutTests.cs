using Ferngate.Puzzle;

namespace Grove.Tests.Puzzle;

public class WordsLayoutTests
{
    // Three children of 100 x 40 in 250 x 200; each is expected as "left,top,width". The last row is measured
    // without the gap after its last child, so a child alone on it stands half a gap right of the centre.
    [Theory]
    [InlineData(0, 1, "", "0,0,100 110,0,100 0,45,100")]
    [InlineData(0.5, 0.5, "", "20,57.5,100 130,57.5,100 80,102.5,100")]
    [InlineData(1, 0, "", "160,115,100 40,160,100 150,160,100")]
    [InlineData(0.5, 1, "gaps", "0,0,100 150,0,100 80,45,100")]
    [InlineData(0.5, 1, "widths", "0,0,120 130,0,120 0,45,250")]
    public void ChildrenFlowIntoRowsAndRecoverFromBeingNarrowed(
        float alignX,
        float alignY,
        string expands,
        string expected
    ) =>
        Session.Play(
            () => { },
            _ =>
            {
                var page = new Node("Page", Enumerable.Range(0, 3).Select(_ => new Node().Sized(100, 40)))
                    .Sized(60, 200)
                    .With(
                        new UIWordsLayoutGroup
                        {
                            spacingX = 10,
                            spacingY = 5,
                            Alignment = new(alignX, alignY),
                            expandHorizontalSpacing = expands == "gaps",
                            childForceExpandWidth = expands == "widths",
                        }
                    );
                Assert.All(page.Children, child => Assert.Equal(60, child.Width));

                page.Width = 250;
                string Describe(Node child) =>
                    FormattableString.Invariant(
                        $"{125 + child.LocalPosition.X - child.Width / 2},{80 - child.LocalPosition.Y},{child.Width}"
                    );
                Assert.Equal(expected, string.Join(' ', page.Children.Select(Describe)));
            }
        );
}
