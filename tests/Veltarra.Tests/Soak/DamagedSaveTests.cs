using System.Text;
using Veltarra.Content;
using Veltarra.Tests.Game;

namespace Veltarra.Tests.Soak;

public sealed class DamagedSaveTests
{
    private static readonly Setup Story = new() { Content = VeltarraGame.Content(), Language = "en" };
    private static readonly Lazy<(string PassPhrase, string[] Records)> Sound = new(PlaySoundSaves);

    public static TheoryData<int> Seeds => SoakSize.Seeds(brief: 1, full: 100);

    [Theory, MemberData(nameof(Seeds))]
    public void A_damaged_save_is_played_or_kept_aside(int seed)
    {
        var vandal = new Vandal(seed);
        List<string> faults = [];
        for (var round = 0; round < SoakSize.Of(brief: 24, full: 100); round++)
        {
            var inCloud = round % 3 == 0;
            var record = Sound.Value.Records[round % 2];
            var bytes = round % 8 < 2 ? vandal.Damage(Stored(record, inCloud)) : Stored(vandal.Damage(record), inCloud);
            if (Record.Exception(() => StartFrom(bytes, inCloud)) is { } fault)
                faults.Add($"Round {round}, {vandal.Deed}: {fault.Message}");
        }

        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    private static byte[] Stored(string record, bool inCloud)
    {
        var text = SaveCipher.Encrypt(record, Sound.Value.PassPhrase);
        return inCloud ? BinarySerializator.Serialize(text) : Encoding.UTF8.GetBytes(text);
    }

    private static void StartFrom(byte[] bytes, bool inCloud)
    {
        using var player = Player.StartNewGame(
            Story,
            game =>
            {
                game.Log.ExpectAnyError();
                Directory.CreateDirectory(Path.GetDirectoryName(game.CloudPath)!);
                File.WriteAllBytes(inCloud ? game.CloudPath : game.SavePath, bytes);
            }
        );
        player.Wait(0.2f);
        GameManager.SaveGame();
        player.Game.RunFrames(3);

        var text = inCloud ? BinarySerializator.Deserialize(bytes) : Encoding.UTF8.GetString(bytes);
        if (bytes.Length > 0 && SaveLoad.FromText(text ?? "", cipher: true) is null)
            Assert.Contains(Directory.GetFiles(player.Game.DataPath, "*.unreadable-*"), IsCopy);

        // A cloud payload is kept without the padding behind its text.
        bool IsCopy(string path) => File.ReadAllBytes(path).AsSpan().TrimEnd((byte)0).SequenceEqual(bytes.AsSpan().TrimEnd((byte)0));
    }

    /// <summary>One game with work of every kind under way, saved at the station and in flight.</summary>
    private static (string, string[]) PlaySoundSaves()
    {
        using var player = Player.StartAsNewcomer(Story);
        var monkey = new Monkey(player, seed: 1);
        player.PlayTutorial();
        LateGame.Prepare(GameManager.GameInfo);
        player.Restart();
        Assert.True(monkey.FindWayOut());
        LateGame.StartWork(player);
        Assert.True(monkey.FindWayOut());
        player.TakeOff();
        Assert.True(monkey.FindWayOut());
        player.OpenJobsAt("Forge");
        player.TakeJob("ForgeFreight");
        player.LeaveStation();
        var inFlight = Saved();
        GameManager.GameInfo.currentLocation = CurrentLocationSaveData.AtHome();
        return (ServiceSettings.Current.savePassPhrase, [RecordJson.Write(GameManager.GameInfo), inFlight]);

        static string Saved()
        {
            GameManager.SaveGame();
            return RecordJson.Write(GameManager.GameInfo);
        }
    }
}
