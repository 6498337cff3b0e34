/*
 * Checks signing in against a profile file in the game's data folder. The test writes the stored
 * text first, signs in without asking the player, runs a frame for the answer to arrive, then
 * compares both the reported name and the file.
 */
using Veltarra.Engine.Services;

namespace Veltarra.Engine.Tests.Services;

public sealed class LocalGameServicesTests : EngineTest
{
    /// <summary>An empty profile is what a power cut may leave of the first one, which is not flushed to the disk.</summary>
    [Theory]
    [InlineData(null, "Captain")]
    [InlineData("", "Captain")]
    [InlineData(" \n", "Captain")]
    [InlineData("\0\0\0\0", "Captain")]
    [InlineData("Vega\n", "Vega")]
    public void Signing_in_takes_the_profiles_name_and_makes_a_missing_or_empty_profile_again(
        string? stored,
        string expected
    )
    {
        var file = Path.Combine(Game.DataPath, "profile", "name.txt");
        // For null neither the folder nor the file is made here, so signing in has to cope without
        // both.
        if (stored is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, stored);
        }

        var services = Game.Runtime.Host.GameServices;
        SignInResult? result = null;
        services.SignIn(interactive: false, answer => result = answer);
        Game.RunFrames(1);

        Assert.Equal((SignInResult.Success, expected), (result, services.Player?.DisplayName));
        // Trim takes off line ends but not NUL characters, so a file of NULs passes only if it was
        // written anew.
        Assert.Equal(expected, File.ReadAllText(file).Trim());
    }
}
