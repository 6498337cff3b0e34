/*
 * Runs the real game against its two stored copies, the local file and the cloud file, and checks
 * what each can survive: damage, blocked writes, a silent cloud, close timestamps and a kill. Most
 * tests follow one path: change the live record, save or plant a copy while the game is closed,
 * start again, then read the live record or the files. The Reopen helpers do the planting, and
 * OpenSsl serves as a second implementation of the cipher, so the format is not only checked
 * against the game's own code. Messages the game is meant to log are announced through
 * game.Log.Expect before the step that causes them.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Veltarra.Tests.Game;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The top-level names in the order they are written. The test splits on single spaces and
    /// newlines without dropping empties, so a doubled or trailing space here would count as a
    /// nameless field and fail the comparison.
    /// </summary>
    private const string StoredFields = """
        energy science money energen modulesInInventory resourcesInInventory installedModules toolsInInventory
        discoveredInventions inventionTasks expeditionSaves showResults isFirstSession shootingType fps musicVol
        soundsVol delayBetweenClicks lg lastTime lastCloudSaveTime zoom stationZoom customPointer currentLocation
        currentShipSaveData areaSaveDatas stationSaveDatas complitedTutorialChains preparedQuests generatedQuests
        questsChains backToStationDone firstAsteroidDestroied tmpDialogueShowed currentBuffs statistics autocollectLoot
        showLootPopups lastUpgradeVersionShowed commonInventory relationships conditions isCurrentQuestHided
        cruiseEngineAdded collectorAdded mainWeaponAdded generatorAdded isInventoryMoved isMineralConverted
        scienceAdded miningEquipAdded FavoriteTool
        """;

    /// <summary>
    /// Initialisers run in textual order, so the pass phrase below is read once the game is up.
    /// </summary>
    private readonly TestGame game = Playthrough.Start();
    private readonly string passPhrase = ServiceSettings.Current.savePassPhrase;

    /// <summary>
    /// Looked up on each use, because a restart loads another record; a reference held across a
    /// Reopen would show the old game.
    /// </summary>
    private static GameInfo Info => GameManager.GameInfo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OpenSsl_deciphers_a_save_into_its_53_fields_in_order()
    {
        // The value passes through JSON, XML and UTF-8 in turn, so it holds characters that each
        // layer has to escape or encode: angle brackets, an ampersand, quotes and a Cyrillic
        // letter.
        Info.FavoriteTool = "<a> & \"b\" ж";
        GameManager.SaveGame();

        var document = XDocument.Parse(OpenSsl("-d", File.ReadAllText(game.SavePath)));
        var record = JsonNode.Parse(document.Root!.Value)!.AsObject();

        Assert.Equal(("string", "utf-8"), (document.Root.Name.ToString(), document.Declaration!.Encoding));
        Assert.Equal(53, record.Count);
        Assert.Equal(StoredFields.Split(' ', '\n'), record.Select(field => field.Key));
        Assert.Equal("<a> & \"b\" ж", (string?)record["FavoriteTool"]);
        // Neither starting nor saving may write the pass phrase to the log.
        Assert.Equal(0, game.Log.Count(passPhrase));
    }

    [Fact]
    public void An_old_layout_save_that_OpenSsl_enciphered_is_loaded_and_brought_up_to_date()
    {
        // The raw string strips the indentation, which puts the XML declaration at the very first
        // character, where XML demands it. The record has a field the game does not know and lacks
        // most of the current ones.
        const string old = """
            <?xml version="1.0" encoding="utf-8"?><string xmlns:xsd="http://www.w3.org/2001/XMLSchema">
            { "money": 4321, "science": 5, "energy": 60, "droppedField": 1, "lastTime": "2/1/2024 1:05:09 PM",
              "installedModules": [{ "key": "CenterModule_1", "idP": -1 }] }</string>
            """;

        ReopenWithOnly(OpenSsl("-e", old));

        // Science reads 105 because the record has no scienceAdded flag: its own 5 is joined by
        // the one-time gift of 100.
        Assert.Equal((4321, 105, 60), (Info.money, Info.science, GameManager.Current.CheckEnergyCount()));
        Assert.True(Info.CurrentShip.HaveShip);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("foreign key")]
    [InlineData("no record")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("blank record")]
    public void An_unreadable_save_starts_a_new_game_and_is_never_lost_and_the_player_is_told_where_it_is(string damage)
    {
        // 777 differs from the 100 of a new game, so the balance after the restart tells which of
        // the two was opened.
        Info.money = 777;
        GameManager.SaveGame();
        // Each kind breaks at a different layer. A base64 text cannot have 1001 characters, as
        // 1001 = 4 * 250 + 1; the foreign key breaks the cipher, "no record" breaks the JSON, and
        // the last three parse but hold no game. "empty" takes the default arm.
        var text = damage switch
        {
            "truncated" => File.ReadAllText(game.SavePath)[..1001],
            "foreign key" => SaveCipher.Encrypt(RecordJson.Write(Info, true), "other phrase"),
            "no record" => SaveCipher.Encrypt("{ \"money\": ", passPhrase),
            "null" or "{}" => SaveCipher.Encrypt(damage, passPhrase),
            "blank record" => SaveCipher.Encrypt("{ \"money\": 0, \"unknown\": 1, \"lastTime\": \"\" }", passPhrase),
            _ => "",
        };
        ExpectUnreadable();

        ReopenWithOnlyDamaged(text);
        Assert.Equal(100, Info.money);
        // The kept copy must equal the damaged text exactly, and Single proves that one accident
        // leaves one file.
        Assert.Equal(text, File.ReadAllText(Assert.Single(KeptFiles())));
        // A second accident must get a file of its own instead of overwriting the first, and the
        // healthy reopening after it must neither add nor remove one.
        ReopenWithOnlyDamaged("a second accident");
        game.Reopen();

        Assert.Equal([text, "a second accident"], KeptFiles().Select(File.ReadAllText));
    }

    [Fact]
    public void An_unreadable_cloud_copy_is_kept_too_and_the_file_decides()
    {
        // Not saved by hand: closing the game writes it to the file, and only then is the cloud
        // copy replaced by three bytes that are no payload.
        Info.money = 777;
        game.Log.Expect("cloud payload");

        ReopenPastNotice(() => File.WriteAllBytes(game.CloudPath, [1, 2, 3]), "Start_CopyUnreadableText");

        Assert.Equal(777, Info.money);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Assert.Single(KeptFiles())));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_the_next_save_tries_again()
    {
        GameManager.SaveGame();
        // A save goes through this path before it replaces the real file, so a directory of the
        // same name makes the write fail while the old file stays whole.
        var obstacle = Directory.CreateDirectory($"{game.SavePath}.tmp");
        game.Log.Expect("Could not write");

        Info.money = 777;
        GameManager.SaveGame();
        game.RunFrames(3);
        // Reads the file directly: still the 100 of the new game, not the 777 whose write failed.
        Assert.Equal(100, SaveLoad.Load(true)!.money);

        // This overload removes only an empty directory, so it would throw had the failed save
        // left anything inside.
        obstacle.Delete();
        GameManager.SaveGame();
        game.RunFrames(3);
        Assert.Equal(777, SaveLoad.Load(true)!.money);
    }

    [Theory]
    [InlineData(false, "failed")]
    [InlineData(true, "complete")]
    public void Without_the_file_a_save_is_complete_only_if_the_cloud_took_it(bool signedIn, string outcome)
    {
        // Sign-in happens during the start, so the fault is set first and the game restarted. The
        // start then stops at a warning, which has to be continued before the station can load.
        if (!signedIn)
        {
            game.Faults.SignIn = SignInResult.Canceled;
            game.Restart();
            game.RunFrames(5);
            StartGPSWarning.Current.Continue();
            game.RunToScene(SceneNames.Station);
        }

        var outcomes = new List<string>();
        // Blocked only after the restart, so that the save below is the one that meets the
        // obstacle.
        Directory.CreateDirectory($"{game.SavePath}.tmp");
        game.Log.Expect("Could not write");

        SavesManager.SaveGame(() => outcomes.Add("complete"), () => outcomes.Add("failed"));
        game.RunFrames(3);

        // Comparing the whole list proves that exactly one of the two callbacks ran, and ran once.
        Assert.Equal([outcome], outcomes);
    }

    [Fact]
    public void A_byte_order_mark_does_not_make_a_save_unreadable()
    {
        Info.money = 777;

        // File.WriteAllText puts no byte order mark of its own in front, so the leading character
        // here becomes the one mark in the file.
        ReopenWithOnly($"\uFEFF{SaveLoad.ToText(Info, indented: true, cipher: true)}");

        Assert.Equal(777, Info.money);
    }

    [Fact]
    public void What_listeners_write_before_a_save_is_in_it_even_if_one_of_them_fails()
    {
        // The failing listener is subscribed first on purpose: a plain multicast call would stop
        // at its exception and never reach the one that raises 100 to 101.
        game.Log.Expect("a broken listener");
        SaveLoad.OnPreSave += () => throw new InvalidOperationException("a broken listener");
        SaveLoad.OnPreSave += () => Info.money++;

        GameManager.SaveGame();

        Assert.Equal(101, SaveLoad.Load(true)!.money);
    }

    /// <summary>
    /// The third case needs real dates: compared as text, "28.02" would beat "01.03". In the last
    /// one a stamp that cannot be read loses even to a much older date.
    /// </summary>
    [Theory]
    [InlineData("14.03.2031 08:00:01", "14.03.2031 08:00:00", "file")]
    [InlineData("14.03.2031 08:00:00", "14.03.2031 08:00:00", "cloud")]
    [InlineData("28.02.2031 08:00:00", "01.03.2031 08:00:00", "cloud")]
    [InlineData("01.01.2020 08:00:00", "no date at all", "file")]
    public void The_later_copy_wins_and_the_cloud_takes_a_tie(string fileTime, string cloudTime, string winner)
    {
        // Changes the live record and takes its text at once, so the second call cannot alter the
        // first copy. FavoriteTool only carries the name of the copy, to show later which one was
        // loaded.
        string Copy(string name, string time)
        {
            (Info.FavoriteTool, Info.lastTime) = (name, time);
            return SaveLoad.ToText(Info, indented: true, cipher: true)!;
        }

        var (file, cloud) = (Copy("file", fileTime), Copy("cloud", cloudTime));
        game.Log.Expect("is not a date");

        // Both copies are planted after closing, since the save made on closing would overwrite
        // them. The date message is expected in all cases though only one logs it, so Expect
        // permits a message without demanding it.
        game.Reopen(whileClosed: () =>
        {
            File.WriteAllText(game.SavePath, file);
            File.WriteAllBytes(game.CloudPath, BinarySerializator.Serialize(cloud));
        });

        Assert.Equal(winner, Info.FavoriteTool);
    }

    [Fact]
    public void Closing_within_the_second_of_an_earlier_save_leaves_no_stale_cloud_copy()
    {
        // The earlier save reaches the cloud with 100. If closing then stored 777 in the file
        // alone under the same second, the tie would go to the cloud and bring the 100 back.
        GameManager.SaveGame();
        game.RunFrames(3);
        Info.money = 777;

        game.Reopen();

        Assert.Equal(777, Info.money);
    }

    /// <summary>
    /// A landing saves twice within a second, and a tie of stamps goes to the cloud. However close two saves of one
    /// second come, with the cloud answering between them or not, and wherever the game is killed after them, it starts
    /// again from the newest save that reached either copy; with a cloud that never answers and with a file that cannot
    /// be written too. Unless the file is blocked, the newest save is on the disk the moment it is made.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kills))]
    public void Saves_in_one_second_and_a_kill_start_again_from_the_newest_that_was_stored(
        int framesApart,
        int framesAfter,
        string fault
    )
    {
        // Gives both copies a known starting value of 0, so that a later 0 means neither of the
        // two saves below arrived there.
        Info.money = 0;
        GameManager.SaveGame();
        game.RunFrames(3);
        // Moves the clock to the start of the next second, so both saves get the same stamp. At
        // 0.3 s into a second it advances 0.7 s; exactly on a boundary it advances a whole second,
        // which still keeps the stamp later than that of the first save.
        var now = game.WallClock.GetUtcNow().Ticks;
        game.WallClock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond - now % TimeSpan.TicksPerSecond));
        game.Faults.CloudHangs = fault == "silent cloud";
        if (fault == "blocked file")
            Directory.CreateDirectory($"{game.SavePath}.tmp");
        game.Log.Expect("Could not write");

        Info.money = 1;
        GameManager.SaveGame();
        game.RunFrames(framesApart);
        Info.money = 2;
        GameManager.SaveGame();
        game.RunFrames(framesAfter);
        // Taken before the kill: what each copy holds now is what the restart may choose from.
        // With a blocked file, the file still has its 0.
        var (file, cloud) = (Held(File.ReadAllText(game.SavePath)), Held(Deserialized(game.CloudPath)));
        // Both faults are lifted before the game loads, as the restart must be able to read the
        // cloud and write the file again.
        game.Faults.CloudHangs = false;
        game.KillAndRestart(whileClosed: () =>
        {
            if (Directory.Exists($"{game.SavePath}.tmp"))
                Directory.Delete($"{game.SavePath}.tmp");
        });
        game.RunToScene(SceneNames.Station);

        // The two texts differ only in the last number, so a failure shows what was in each copy
        // as well. With file 0 and cloud 2, the game has to restart with 2.
        Assert.Equal(
            $"file {file} cloud {cloud} restarted with {Math.Max(file, cloud)}",
            $"file {file} cloud {cloud} restarted with {Info.money}"
        );
        if (fault != "blocked file")
            Assert.Equal(2, Math.Max(file, cloud));

        static int Held(string text) => SaveLoad.FromText(text, cipher: true)!.money;

        static string Deserialized(string path) => BinarySerializator.Deserialize(File.ReadAllBytes(path))!;
    }

    /// <summary>
    /// Gives 18 cases: three distances times four delays without a fault make 12, and two faults
    /// times three delays, one frame apart, make 6.
    /// </summary>
    public static TheoryData<int, int, string> Kills()
    {
        var kills = new TheoryData<int, int, string>();
        foreach (var apart in new[] { 0, 1, 2 })
        foreach (var after in new[] { 0, 1, 2, 3 })
            kills.Add(apart, after, "");
        foreach (var fault in new[] { "silent cloud", "blocked file" })
        foreach (var after in new[] { 0, 1, 3 })
            kills.Add(1, after, fault);
        return kills;
    }

    [Fact]
    public void With_a_failing_cloud_a_save_reports_the_failure_and_the_file_carries_the_game()
    {
        var outcomes = new List<string>();
        game.Log.Expect("status: Timeout");
        game.Faults.CloudWrite = CloudStatus.Timeout;
        Info.money = 777;

        // The file is written here, yet the outcome is "failed": when the cloud refuses, a good
        // file alone does not make the save complete.
        SavesManager.SaveGame(() => outcomes.Add("complete"), () => outcomes.Add("failed"));
        game.RunFrames(3);
        Assert.Equal(["failed"], outcomes);
        Assert.Equal("No data", Info.lastCloudSaveTime);

        // The cloud cannot be read either, so 777 can only come from the file.
        game.Faults.CloudRead = CloudStatus.Timeout;
        game.Reopen();
        Assert.Equal(777, Info.money);
    }

    [Fact]
    public void The_game_saves_every_real_minute_even_while_paused()
    {
        (Clock.TimeScale, Info.money) = (0, 777);

        // One second more than the minute, counted in real time since the time scale is 0. The
        // kill matters: an ordinary close would save 777 by itself and hide a missing autosave.
        game.RunSeconds(61);
        game.KillAndRestart();
        game.RunToScene(SceneNames.Station);

        Assert.Equal(777, Info.money);
    }

    [Fact]
    public void The_cloud_payload_is_one_string_record_and_nothing_else_is_accepted()
    {
        var header = Convert.FromHexString("0001000000FFFFFFFF0100000000000000");
        // Starts with the same header as a text payload but goes on differently, so checking the
        // header alone would not be enough to reject it.
        byte[] numbers = [.. header, .. Convert.FromHexString("0F010000000100000008070000000B")];
        game.Log.Expect("not a text");

        var payload = BinarySerializator.Serialize("abc");

        // Zeros at the end are cut off first, so the payload may be padded; the last expected byte
        // is not zero, so nothing of the record itself is lost.
        Assert.Equal([.. header, 6, 1, 0, 0, 0, 3, .. "abc"u8, 0x0B], payload.AsSpan().TrimEnd((byte)0).ToArray());
        Assert.Equal("abc", BinarySerializator.Deserialize(payload));
        Assert.Null(BinarySerializator.Deserialize(numbers));
    }

    /// <summary>
    /// Announces the messages of all the damage kinds together; a single kind need not log every
    /// one of them.
    /// </summary>
    private void ExpectUnreadable()
    {
        game.Log.Expect("The save holds no game");
        game.Log.Expect("Error while decrypting");
        game.Log.Expect("Error read json");
        game.Log.Expect("Ошибка чтения сохранения:");
        game.Log.Expect("The save cannot be read");
    }

    /// <summary>
    /// Sorted by path. Callers take this for the order of keeping, so the names of kept files must
    /// sort by age.
    /// </summary>
    private IEnumerable<string> KeptFiles() => Directory.GetFiles(game.DataPath, "*unreadable*").Order();

    private void ReopenWithOnly(string localSave) => game.Reopen(whileClosed: () => WriteOnly(localSave));

    /// <summary>Opens the game on a damaged file alone, past the window that says where the file was kept.</summary>
    private void ReopenWithOnlyDamaged(string localSave) =>
        ReopenPastNotice(() => WriteOnly(localSave), "Start_SaveUnreadableText");

    /// <summary>
    /// Must run while the game is closed, because closing writes both copies. The cloud copy is
    /// deleted so that it cannot stand in for the damaged file.
    /// </summary>
    private void WriteOnly(string localSave)
    {
        File.WriteAllText(game.SavePath, localSave);
        File.Delete(game.CloudPath);
    }

    private void ReopenPastNotice(Action whileClosed, string textKey)
    {
        game.Restart(whileClosed: whileClosed);
        // Polls for at most 100 rounds, as the window opens some time into the start. A missing
        // instance gives null, which also differs from true and keeps the loop waiting.
        for (var frame = 0; frame < 100 && StartGPSWarning.Instance?.unreadableWindow.IsActive != true; frame++)
            game.RunFrames();

        var notice = StartGPSWarning.Current;
        Assert.True(notice.unreadableWindow.IsActive, "Nobody was told that the save could not be read.");
        // The game must wait on the start scene until the player has answered; GoOn below is that
        // answer, and without it the station would not be reached.
        Assert.Equal(SceneNames.Start, Stage.SceneName);
        var keptPath = KeptFiles().Last();
        Assert.Equal(LocalizationManager.Localize(textKey, keptPath), notice.unreadableText.Text);
        notice.GoOn();
        game.RunToScene(SceneNames.Station);
    }

    /// <summary>
    /// Needs an openssl program on the path. The key is the MD5 hash of the pass phrase, 16 bytes
    /// or 32 hex digits, and its first 8 bytes, 16 digits, serve as the initial vector. The options
    /// -a -A select base64 on a single line, the form the save file has.
    /// </summary>
    private string OpenSsl(string direction, string input)
    {
        var key = Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(passPhrase)));
        var file = Path.Combine(game.DataPath, "openssl-input");
        File.WriteAllText(file, input);
        string[] arguments = ["enc", direction, "-des-ede-cbc", "-a", "-A", "-K", key, "-iv", key[..16], "-in", file];
        using var process = Process.Start(
            new ProcessStartInfo("openssl", arguments)
            {
                RedirectStandardOutput = true,
                StandardOutputEncoding = Encoding.UTF8,
            }
        )!;
        // Read to the end before waiting: with a full pipe the process would block on writing
        // while the test blocked on its exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
