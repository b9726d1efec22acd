/*
 * Checks from the outside how a Purse record is loaded, encrypted, saved and backed up: tests
 * write or read the two files on the disk and compare them with expected JSON. Holding gives the
 * JSON of a Purse with a certain coin count, Encrypted and Plain convert between JSON and file
 * text, and Set changes the coin and asks for a save. Tests of a restart launch again over the
 * same data folder. Frames and waits are part of each check, because a save is a request that may
 * reach the disk later.
 */
using System.Diagnostics;

namespace Grove.Tests;

public class SaveTests
{
    /// <summary>
    /// Sixteen characters of one byte each, the length AES-128 needs. Files can be compared only
    /// while this equals the key that the game saves with when no settings override it.
    /// </summary>
    const string Key = "Hq7nVbT2xKpR9sLm";
    /// <summary>
    /// What an untouched Purse is saved as: its null fields come out as empty values. Tests compare
    /// whole strings, so the order of the fields counts too.
    /// </summary>
    const string Defaults = """{"coin":200,"title":"","words":[],"owner":{"name":"","avatar":3},"friends":[]}""";

    /// <summary>
    /// title, words and owner start as null, which lets the tests see that a loaded record has them
    /// filled in with an empty text, an empty list and a Person.
    /// </summary>
    sealed class Purse : DataBase
    {
        public int coin = 200;
        public string? title = null;
        public List<string>? words = null;
        public Person? owner = null;
        public readonly List<Person> friends = [];

        /// <summary>
        /// Computed and without a setter. Defaults has no entry for it, so a save that wrote it
        /// would fail every comparison with Holding.
        /// </summary>
        public bool IsRich => coin > 1000;
    }

    sealed class Person
    {
        public string? name = null;
        public int avatar = 3;
    }

    static string MainFile(string folder) => Path.Combine(folder, "GameSaveData", nameof(Purse));

    static string BackupFile(string folder) => Path.Combine(folder, "BackupData", nameof(Purse));

    static string Encrypted(string json) => SecurityUtils.AesEncrypt(json, Key);

    static string Plain(string file) => SecurityUtils.AesDecrypt(File.ReadAllText(file), Key);

    /// <summary>
    /// Relies on "200" occurring only once in Defaults; a second field with that text would be
    /// changed as well.
    /// </summary>
    static string Holding(int coin) => Defaults.Replace("200", $"{coin}");

    /// <summary>
    /// Without isNow the request may be merged with later ones during the cooldown; with it the
    /// coin of this very call is what gets written.
    /// </summary>
    static void Set(Purse purse, int coin, bool isNow = false)
    {
        purse.coin = coin;
        purse.Save(isNow);
    }

    [Fact]
    public void ChangesSavedTogetherWaitForTheOutermostCall() =>
        Hub.Play(game =>
        {
            var purse = Orvel.LoadData<Purse>();
            // The empty file of a fresh install is written.
            game.Frames(1);
            // Neither the nested batch nor the isNow save may start a write inside the callback,
            // so the queue is still idle at its end. The file later holds 2, the last value set.
            var isSaved = DataBase.SaveTogether(() =>
            {
                Assert.False(DataBase.SaveTogether(() => Set(purse, 1)));
                Set(purse, 2, isNow: true);
                Assert.True(WriteQueue.IsIdle);
            });
            // Handed over, and on the disk by the end of the frame.
            Assert.False(isSaved);
            game.Frames(1);
            Assert.True(DataBase.IsAllWritten);
            Assert.Equal(Holding(2), Plain(purse.FilePath));
        });

    [Fact]
    public void SavesAreInterchangeableWithOpenssl() =>
        Hub.Play(game =>
        {
            // What `openssl enc -aes-128-ecb -a -A` makes of {"coin":7} with the shipped key.
            const string knownFile = "lzHA3I6nGOAf6nH0Pa5oEA==";
            Assert.Equal(knownFile, Encrypted("""{"coin":7}"""));

            // Where the command is missing, OpenSsl returns null and the known text is used, so
            // loading is still checked.
            AtomicFile.WriteAllText(MainFile(App.DataFolder), OpenSsl("-e", """{"coin":7}""") ?? knownFile);
            var purse = Orvel.LoadData<Purse>();
            Assert.Equal(7, purse.coin);

            // Quotes and a letter outside ASCII show that the text survives both steps: the quotes
            // are escaped in the JSON, while the letter is written as it is, in UTF-8.
            purse.title = "\"é\"";
            purse.Save();
            game.Frames(1);
            Assert.Equal(
                """{"coin":7,"title":"\"é\"","words":[],"owner":{"name":"","avatar":3},"friends":[]}""",
                OpenSsl("-d", File.ReadAllText(purse.FilePath)) ?? Plain(purse.FilePath)
            );
        });

    [Fact]
    public void ASpoiltSaveFallsBackToItsBackupAndThenToTheDefaults() =>
        Hub.Play(game =>
        {
            const string undecryptable = "解密失败，使用存档源文件",
                backupUndecryptable = "备份解密失败，使用存档源文件",
                unparsable = "直接解析失败，清档";
            // The copies hold different coins, so the loaded number tells which was used: 5 is the
            // main file, 9 the backup and 200 neither.
            var (good, backup) = (Encrypted(Holding(5)), Encrypted(Holding(9)));
            var garbledTitle = Convert.FromBase64String(
                Encrypted($$"""{"coin":5,"title":"{{new string('x', 60)}}"}""")
            );
            // Byte 40 lies in the third 16-byte block, which holds nothing but the title's x's, as
            // they begin at byte 19. In ECB mode a changed byte garbles only its own block, so the
            // padding and the JSON around it stay intact and the damage shows in the title alone.
            // The load must still refuse the file.
            garbledTitle[40] ^= 1;
            (string Main, string Backup, int Coin, string[] Problems)[] cases =
            [
                (good, backup, 5, []),
                ("", backup, 9, []),
                ("", "", 200, []),
                (good[..^7], backup, 9, [undecryptable]),
                (good[..64], backup, 9, [undecryptable]),
                (Convert.ToBase64String(garbledTitle), backup, 9, [undecryptable]),
                (Encrypted("""{"coin":5,"tit"""), backup, 9, [unparsable]),
                (Encrypted("null"), backup, 9, [unparsable]),
                (Encrypted("""{"coin":5,"words":3}"""), "", 5, []),
                ("?", "?", 200, [undecryptable, backupUndecryptable]),
                ("?", Encrypted("[]"), 200, [undecryptable, unparsable]),
            ];

            List<string> problems = [];
            // The handler stays registered for all the cases, so each case clears the shared list
            // before it loads.
            Orvel.RegisterEvent(DataBase.LoadLocalDataEvent, problem => problems.Add(problem.Get<string>(0)!));
            Assert.All(
                cases,
                it =>
                {
                    problems.Clear();
                    AtomicFile.WriteAllText(MainFile(App.DataFolder), it.Main);
                    AtomicFile.WriteAllText(BackupFile(App.DataFolder), it.Backup);
                    Assert.Equal(it.Coin, Orvel.LoadData<Purse>().coin);
                    // Only the part before the first colon is compared, so the details after it
                    // are free to vary.
                    Assert.Equal(it.Problems, problems.Select(message => message.Split(':')[0]));
                    // What was read from the other copy is written back before the next case's files.
                    game.Frames(1);
                    game.TakeErrors();
                }
            );
            // Checked after all the failed decryptions, when an error text would be most likely to
            // carry the key along.
            Assert.DoesNotContain(Log.Recent, entry => entry.Text.Contains(Key));
        });

    [Theory]
    [InlineData("null", 0)]
    [InlineData("""{"SaveCDMilSeconds":300,"dataRoot""", 1)]
    public void ASettingsAssetThatCannotBeReadCostsOnlyItself(string settings, int errors)
    {
        using var session = Hub.NewSession().WithAsset("Orvel/Settings/DataSettings", settings);
        session.Launch(game =>
        {
            Set(Orvel.LoadData<Purse>(), 7);
            game.Frames(1);
            // Plain reads with Key, so this also proves that unreadable settings leave the
            // built-in key in use.
            Assert.Equal(Holding(7), Plain(MainFile(App.DataFolder)));
            Assert.Equal(errors, game.TakeErrors().Count(error => error.Contains("DataSettings")));
        });
        // A second launch with the same unreadable settings must be able to read what the first
        // one saved.
        Assert.Equal(
            7,
            session.Launch(game =>
            {
                var coin = Orvel.LoadData<Purse>().coin;
                game.TakeErrors();
                return coin;
            })
        );
    }

    [Fact]
    public void AKeyOfTheWrongLengthIsSaidOnceAndTheSavesOnTheDiskAreKept()
    {
        using var good = Hub.NewSession();
        good.Launch(game =>
        {
            Set(Orvel.LoadData<Purse>(), 7);
            game.Frames(1);
        });
        // Shares the data folder of the good session, so it starts with a save on the disk that
        // its own key cannot open.
        using var wrong = new Session(good.DataFolder) { Boot = Hub.Boot }.WithAsset(
            "Orvel/Settings/DataSettings",
            """{"aesCryptKey":"too short"}"""
        );
        wrong.Launch(game =>
        {
            var purse = Orvel.LoadData<Purse>();
            // The saves are half a second apart, which gives each one its own chance to be tried.
            // Assert.Single below then shows that the key is complained of once and not per save.
            foreach (var coin in (int[])[8, 9, 10])
            {
                Set(purse, coin);
                game.Wait(0.5);
            }
            game.Minimise();
            // The existing save cannot be read with this key either; that separate error is left
            // out of the count.
            var keyErrors = game.TakeErrors().Where(error => !error.Contains("could not be read")).ToArray();
            Assert.Equal(
                "The save key of DataSettings is 9 bytes long, where it must be 16, 24 or 32: nothing is saved, "
                    + "and the saves on the disk are left as they are.",
                Assert.Single(keyErrors)
            );
            Assert.False(DataBase.IsAllWritten);
        });
        // The session with the right key still finds 7, so none of 8, 9 and 10 has touched the
        // file.
        Assert.Equal(7, good.Launch(_ => Orvel.LoadData<Purse>().coin));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("""{"coin":null,"title":null,"words":null,"owner":null,"friends":null,"retired":1}""", 0)]
    [InlineData("""{"owner":{"name":null,"avatar":null},"friends":[null,{"retired":2}]}""", 2)]
    public void WhatIsMissingOrNullReadsBackAsItsDefault(string json, int friends) =>
        Hub.Play(game =>
        {
            AtomicFile.WriteAllText(MainFile(App.DataFolder), Encrypted(json));
            var purse = Orvel.LoadData<Purse>();

            Assert.Equal((200, "", 0, friends), (purse.coin, purse.title, purse.words!.Count, purse.friends.Count));
            // The owner is checked along with the friends. In the last row the list holds a null
            // and an entry with only an unknown field, and both must come back as a Person with an
            // empty name and avatar 3.
            Assert.All(
                purse.friends.Append(purse.owner!),
                person => Assert.Equal(("", 3), (person.name, person.avatar))
            );
            // A field that the record no longer has is named as it is left out.
            Assert.Equal(
                json.Contains("retired"),
                Log.Recent.Any(entry => entry.Level == LogLevel.Warning && entry.Text.Contains("retired'"))
            );
        });

    [Fact]
    public void RequestsWithinTheCooldownBecomeOneWriteAndTheBackupFollowsTheMainFile() =>
        Hub.Play(game =>
        {
            var purse = Orvel.LoadData<Purse>();
            Set(purse, 1);
            game.Frames(1);
            Assert.Equal((Holding(1), Holding(1)), (Plain(purse.FilePath), Plain(purse.BackupFilePath)));

            // Counted from the first Set, this wait ends at 0.1 s, as one frame has already
            // passed. The next requests come at 0.1 and 0.2 s; five frames later it is 0.283 s and
            // the files are unchanged, and the sixth frame reaches 0.3 s and writes 3. Later
            // requests therefore do not prolong the cooldown.
            game.Wait(0.1 - 1 / 60.0);
            Set(purse, 2);
            game.Wait(0.1);
            Set(purse, 3);
            game.Frames(5);
            Assert.Equal((Holding(1), Holding(1)), (Plain(purse.FilePath), Plain(purse.BackupFilePath)));
            game.Frames(1);
            Assert.Equal((Holding(3), Holding(3)), (Plain(purse.FilePath), Plain(purse.BackupFilePath)));

            Set(purse, 4);
            // Goes through in spite of the cooldown and takes the text at the call: the 6 set
            // afterwards is never asked to be saved. Had the earlier request for 4 stayed pending,
            // the wait would have let 6 through.
            Set(purse, 5, isNow: true);
            purse.coin = 6;
            game.Wait(1);
            Assert.Equal(Holding(5), Plain(purse.FilePath));

            // Many at once: the newest is what both copies hold.
            foreach (var coin in Enumerable.Range(10, 30))
                Set(purse, coin, isNow: true);
            game.Frames(1);
            Assert.Equal((Holding(39), Holding(39)), (Plain(purse.FilePath), Plain(purse.BackupFilePath)));
        });

    [Theory]
    [InlineData("quit")]
    [InlineData("minimise")]
    [InlineData("save while minimised")]
    public void APendingWriteAndItsBackupSurviveTheEndOfTheGame(string ending)
    {
        using var session = Hub.NewSession();
        session.Launch(game =>
        {
            var purse = Orvel.LoadData<Purse>();
            Set(purse, 1);
            if (ending == "save while minimised")
                game.Minimise();
            // Falls within the cooldown of the first save, so in the plain cases the 2 is still
            // pending when the game ends.
            Set(purse, 2);
            if (ending == "quit")
                return;
            // The crash comes straight after, so minimising has to finish the write and its backup
            // by itself, without help from an orderly quit.
            game.Minimise();
            game.Crash();
        });

        Assert.Equal(Holding(2), Plain(MainFile(session.DataFolder)));
        Assert.Equal(Holding(2), Plain(BackupFile(session.DataFolder)));
    }

    [Fact]
    public void ClosingTheGameWaitsForTheLastSaveToBeOnTheDisk() =>
        Hub.Play(game =>
        {
            var purse = Orvel.LoadData<Purse>();
            // With the disk held, the writes cannot be done by the time Quit is called. The files
            // are read right after it, with no frame between, so Quit itself must wait for them.
            SlowDisk.Hold();
            Set(purse, 1);
            Set(purse, 2);
            App.Quit();
            Assert.Equal((Holding(2), Holding(2)), (Plain(purse.FilePath), Plain(purse.BackupFilePath)));
            game.Crash();
        });

    [Fact]
    public void ALaunchThatEndsLeavesNoWriteBehindForTheNextOne()
    {
        using var session = Hub.NewSession();
        session.Launch(game =>
        {
            var purse = Orvel.LoadData<Purse>();
            // The write of 1 is still held when the launch crashes. It has to be finished before
            // the next launch loads the record, or that launch would see 200.
            SlowDisk.Hold();
            Set(purse, 1);
            game.Crash();
        });
        Assert.Equal(1, session.Launch(_ => Orvel.LoadData<Purse>().coin));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheRecordStaysDue() =>
        Hub.Play(game =>
        {
            var purse = Orvel.LoadData<Purse>();
            Set(purse, 1);
            game.Frames(1);
            // A directory with the temporary file's name makes the write fail, because no file can
            // be created in its place.
            var obstacle = Directory.CreateDirectory(purse.FilePath + ".tmp");
            Set(purse, 2);
            game.Wait(0.4);
            Assert.Single(game.TakeErrors());
            Assert.Equal(Holding(1), Plain(purse.FilePath));

            // Within the cooldown of the failed write: it is tried again, not dropped, and the same refusal is not
            // reported again.
            Set(purse, 3);
            game.Wait(0.4);
            Assert.Empty(game.TakeErrors());
            Assert.False(DataBase.IsAllWritten);

            // The obstacle has to go before the game is minimised, since that is what makes the
            // record, still due, be written once more.
            obstacle.Delete();
            game.Minimise();
            Assert.Equal(Holding(3), Plain(purse.FilePath));
        });

    /// <returns>None on a machine without the command.</returns>
    static string? OpenSsl(string direction, string input)
    {
        var hexKey = Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(Key));
        try
        {
            using var openssl = Process.Start(
                new ProcessStartInfo("openssl", $"enc -aes-128-ecb {direction} -a -A -K {hexKey}")
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                    StandardOutputEncoding = System.Text.Encoding.UTF8,
                }
            )!;
            // The input is closed before the output is read: openssl cannot finish the last block
            // until its input ends, and ReadToEnd would wait for ever.
            openssl.StandardInput.Write(input);
            openssl.StandardInput.Close();
            return openssl.StandardOutput.ReadToEnd();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the command cannot be started, for instance because
            // it is not installed.
            return null;
        }
    }
}
