namespace Ferngate.Shell;

public sealed partial class UIPlayerGuidePage
{
    // Under the wheel: between the board and the wheel stands the word being spelled, and the board is all rows.
    const float CardWidth = 580,
        CardHeight = 70,
        CardY = -586;

    // Just beyond the fingertip, so that the hand does not hide the letter it points at.
    static readonly Vector2 fingertip = new(0.24f, 0.97f);

    [Template(UIConsts.PlayerGuidePage)]
    static Node Build() =>
        Kit.Page(
                null,
                Kit.Card(Kit.Label("", Text.Label, out var text, CardWidth - 56).At(0, 3))
                    .Sized(CardWidth, CardHeight)
                    .At(0, CardY)
                    .Out(out var card),
                Kit.Icon(Icons.PointingHand, 124).Pivoted(fingertip).Faded(0).Out(out var hand)
            )
            .With(
                new UIPlayerGuidePage
                {
                    IsEscape = false,
                    CreateAni = Motion.WindowOpen,
                    CloseAni = Motion.WindowClose,
                    toastCanvas = card,
                    toastText = text,
                    handRt = hand,
                }
            );
}
