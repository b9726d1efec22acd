/*
 * Saves the player's name and avatar together as one record, and makes up a random name for a
 * player without one.
 */
namespace Ferngate.Puzzle;

public sealed partial class PlayerSystem
{
    const string NameCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public string UserName() => Data.userInfo.name;

    public int UserAvatar() => Data.userInfo.avatar;

    public void SaveUserInfo(string name, int avatar)
    {
        Store(ref Data.userInfo, new() { name = name, avatar = avatar });
        // Pages watch this value, so it must follow the record.
        AvatarIndex.Value = avatar;
    }

    static string GenerateRandomUsername() => "Player" + Rng.Source.GetString(NameCharacters, 6);
}
