using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Ferngate.Events;

/// <summary>Pictures, pays and flies the rewards of the events' tables.</summary>
public static class Prizes
{
    extension(ERewardItemType type)
    {
        public Sprite? Icon =>
            type switch
            {
                ERewardItemType.Coin => Icons.CoinStack,
                ERewardItemType.Water => Icons.WaterDrop,
                ERewardItemType.Hint => Icons.HintBulb,
                ERewardItemType.MultHint => Icons.MultiHintRocket,
                ERewardItemType.Airplane => Icons.PaperPlane,
                ERewardItemType.DJDouble => Icons.DoubleBonus,
                _ => null,
            };

        /// <summary>Whether it goes to the player's inventory, where <see cref="Pay"/> puts it.</summary>
        public bool IsKept =>
            type
                is ERewardItemType.Coin
                    or ERewardItemType.Hint
                    or ERewardItemType.MultHint
                    or ERewardItemType.Airplane;
    }

    extension(CommonRewardItem reward)
    {
        /// <summary>Adds coins or items to the inventory, where they show once flown. Other kinds are their event's to pay.</summary>
        public void Pay(string source)
        {
            var player = PlayerSystem.Instance;
            Action<int, string>? add = reward.type switch
            {
                ERewardItemType.Coin => player.AddCoin,
                ERewardItemType.Hint => player.AddHint,
                ERewardItemType.MultHint => player.AddMultHint,
                ERewardItemType.Airplane => player.AddAirplane,
                _ => null,
            };
            add?.Invoke(reward.count, source);
        }

        /// <summary>Flies what <see cref="Pay"/> has added to the coin bar.</summary>
        /// <param name="flyCoins">Each event scatters its coins in its own way.</param>
        public Task Fly(Node start, bool sound, Func<UICoinPage, Task> flyCoins)
        {
            var page = LetterGrove.CoinPage();
            return reward.type switch
            {
                ERewardItemType.Coin => flyCoins(page),
                ERewardItemType.Hint => page.DoHintCollect(reward.count, start, sound),
                ERewardItemType.MultHint => page.DoMutlHintCollect(reward.count, start, sound),
                ERewardItemType.Airplane => page.DoAirplaneCollect(reward.count, start, sound),
                _ => Task.CompletedTask,
            };
        }
    }
}
