/*
 * Builds the main scene's tree: the curtain, sorted above the pages, is made first and then handed
 * to the component.
 */
namespace Ferngate.Shell;

public sealed partial class LetterGrove
{
    const int AboveEveryPage = 20_000;

    [Template(ScenePath)]
    static Node Build() =>
        new(
            "Main",
            new Node("LetterGrove", UILaunchPage.Still().Out(out Node curtain)) { SortingOrder = AboveEveryPage }
                .Stretched()
                .With(new LetterGrove { curtain = curtain })
        );
}
