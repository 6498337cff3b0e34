/*
 * Starts the game from damaged saves and expects each to be played, or kept aside with a notice
 * that says where. Two sound records are made once by real play; each round damages one, stores it
 * as file or cloud copy and hands it to StartFrom. That works out which outcome is due, plays on
 * and saves again.
 */
using System.Text;
using Veltarra.Content;
using Veltarra.Tests.Game;

namespace Veltarra.Tests.Soak;

public sealed class DamagedSaveTests
{
    private static readonly Setup Story = new() { Content = VeltarraGame.Content(), Language = "en" };
    /// <summary>
    /// Played on first use and then shared by all seeds, because making the records takes two whole
    /// games. Records[0] is at the station, Records[1] in flight.
    /// </summary>
    private static readonly Lazy<(string PassPhrase, string[] Records)> Sound = new(PlaySoundSaves);

    public static TheoryData<int> Seeds => SoakSize.Seeds(brief: 1, full: 100);

    [Theory, MemberData(nameof(Seeds))]
    public void A_damaged_save_is_played_or_kept_aside(int seed)
    {
        var vandal = new Vandal(seed);
        List<string> faults = [];
        // The remainders mix the cases: round 0 damages the stored cloud bytes of the station
        // record and makes 30 moves, while round 11 damages the flight record before it is
        // encrypted, stores it as the file and also makes 30.
        for (var round = 0; round < SoakSize.Of(brief: 24, full: 100); round++)
        {
            var inCloud = round % 3 == 0;
            var record = Sound.Value.Records[round % 2];
            // Damage to stored bytes hits the encrypted form; damage to the record is encrypted
            // afterwards, so it can reach the game as text that decrypts well but says something
            // wrong.
            var bytes = round % 8 < 2 ? vandal.Damage(Stored(record, inCloud)) : Stored(vandal.Damage(record), inCloud);
            // Faults are gathered, so one bad round does not hide those after it.
            if (Record.Exception(() => StartFrom(bytes, inCloud, moves: round % 11 == 0 ? 30 : 0)) is { } fault)
                faults.Add($"Round {round}, {vandal.Deed}: {fault.Message}");
        }

        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    private static byte[] Stored(string record, bool inCloud)
    {
        var text = SaveCipher.Encrypt(record, Sound.Value.PassPhrase);
        return inCloud ? BinarySerializator.Serialize(text) : Encoding.UTF8.GetBytes(text);
    }

    private static void StartFrom(byte[] bytes, bool inCloud, int moves)
    {
        using var player = new Player(Story);
        var game = player.Game;
        game.Log.ExpectAnyError();
        Directory.CreateDirectory(Path.GetDirectoryName(game.CloudPath)!);
        File.WriteAllBytes(inCloud ? game.CloudPath : game.SavePath, bytes);

        // A save that cannot be read is told of, with the place where it was kept, before anything is played.
        var text = inCloud ? BinarySerializator.Deserialize(bytes) : Encoding.UTF8.GetString(bytes);
        // The game's own reader decides whether a notice is due. An empty file is expected to
        // raise none.
        if (bytes.Length > 0 && SaveLoad.FromText(text ?? "", cipher: true) is null)
        {
            player.AssertSees("Start_SaveUnreadable");
            var kept = Assert.Single(Directory.GetFiles(game.DataPath, "*.unreadable-*"), IsCopy);
            Assert.True(player.Sees(kept), $"The notice does not say where the save was kept: {kept}");
            player.Click("Start_Continue");
        }

        player.WaitForStart();
        player.Wait(0.2f);
        GameManager.SaveGame();
        game.RunFrames(3);

        // Seeded from the bytes, so the same damaged save meets the same moves.
        var monkey = new Monkey(player, seed: bytes.Sum(part => part));
        for (var move = 0; move < moves; move++)
            monkey.Move();

        // A cloud payload is kept without the padding behind its text.
        bool IsCopy(string path) =>
            File.ReadAllBytes(path).AsSpan().TrimEnd((byte)0).SequenceEqual(bytes.AsSpan().TrimEnd((byte)0));
    }

    /// <summary>One game with work of every kind under way, saved at the station and in flight.</summary>
    private static (string, string[]) PlaySoundSaves()
    {
        byte[] busy;
        using (var quiet = Player.StartFromSave(LateGame.Prepare))
        {
            LateGame.StartWork(quiet);
            quiet.TakeOff();
            quiet.MineNearestAsteroid();
            quiet.OpenJobsAt("Forge");
            quiet.TakeJob("ForgeFreight");
            quiet.LeaveStation();
            LateGame.SkipTutorial(GameManager.GameInfo);
            GameManager.SaveGame();
            busy = File.ReadAllBytes(quiet.Game.SavePath);
        }

        // The second game starts from the first one's saved bytes, now with the story content and
        // already in flight.
        using var player = Player.StartNewGame(Story, game => File.WriteAllBytes(game.SavePath, busy));
        player.Wait(3);
        Assert.True(new Monkey(player, seed: 1).FindWayOut());
        BuffsManager.Current.AddBuff(ItemStorage.BuffDatas[0]);
        StartAnEventOfEachKind();
        player.Wait(1);
        GameManager.SaveGame();
        // Written before the location is changed, because both records come from the same GameInfo
        // object.
        var inFlight = RecordJson.Write(GameManager.GameInfo);
        GameManager.GameInfo.currentLocation = CurrentLocationSaveData.AtHome();
        return (ServiceSettings.Current.savePassPhrase, [RecordJson.Write(GameManager.GameInfo), inFlight]);
    }

    /// <summary>They start by chance, so each is asked until one does.</summary>
    private static void StartAnEventOfEachKind()
    {
        // Goes round the events of one kind up to 100 times and stops at the first that starts:
        // three events get at most 300 tries.
        foreach (var kind in Stage.FindAll<RandomAreaEventBase>().GroupBy(areaEvent => areaEvent.GetType()))
            Assert.Contains(
                Enumerable.Repeat(kind, 100).SelectMany(all => all),
                areaEvent => areaEvent.CheckActivate()
            );
    }
}
