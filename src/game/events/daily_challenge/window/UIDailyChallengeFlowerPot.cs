namespace Ferngate.DailyChallenge;

/// <summary>The month's flower in its pot, and the can that waters it.</summary>
public sealed class UIDailyChallengeFlowerPot : UIElementBase
{
    const float Scale = 0.66f,
        DropSeconds = 0.5f,
        CanSeconds = 0.2f,
        CanTilt = 28;

    public required Image _flower;
    public required Node _waterStart,
        _waterEnd,
        _can;

    /// <summary>A pot whose node is the middle of its base.</summary>
    public static Node Build(out UIDailyChallengeFlowerPot pot)
    {
        pot = new()
        {
            _flower = new(),
            _waterStart = new Node("water_start").At(58, 250),
            _waterEnd = new Node("water_end").At(22, 108),
            _can = Kit.Icon(Icons.WateringCan, 140).At(138, 262).Faded(0),
        };
        var plant = new Node("flower")
            .With(pot._flower)
            .Sized(FlowerKind.Width * Scale, FlowerKind.Height * Scale)
            .Pivoted(new(0.5f, 1 - FlowerKind.Foot.Y / FlowerKind.Height));
        return new Node("Pot", plant, pot._waterStart, pot._waterEnd, pot._can).With(pot);
    }

    public void SetFlowerSprite(Sprite? sprite) => _flower.Sprite = sprite;

    public void ShowCan(bool pours)
    {
        _can.FadeTo(pours ? 1 : 0, CanSeconds);
        _can.RotateTo(pours ? CanTilt : 0, CanSeconds);
    }

    /// <summary>Lets one drop fall, and tells whether the pot was destroyed before it landed.</summary>
    public async Task<bool> DoWaterCollect(Node waterRt)
    {
        (waterRt.Position, waterRt.Active) = (_waterStart.Position, true);
        await waterRt.MoveTo(_waterEnd.Position, DropSeconds).Eased(Ease.InQuad);
        if (IsDestroyed)
            return true;
        waterRt.Active = false;
        _ = _flower.Node.PunchScale(0.04f, 0.3f);
        return false;
    }
}
