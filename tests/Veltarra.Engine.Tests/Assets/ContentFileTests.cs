/*
 * Checks that a reading made ahead is given out once, to the reader it was made with, and that
 * folders match by whole path segments from the start. Numbered counts its readings, which tells a
 * stored one from a fresh one.
 */
namespace Veltarra.Engine.Tests.Assets;

public sealed class ContentFileTests
{
    private static int readings;

    [Fact]
    public void A_reading_made_ahead_serves_the_first_to_ask_with_its_reader_and_keeps_its_fault_for_it()
    {
        var (file, faulty) = (new ContentFile("Sheets/a.csv", "a"), new ContentFile("Sheets/b.csv", "fault"));
        ContentFile.ReadAhead([file, faulty], Numbered);

        // Another reader reads for itself, and leaves the reading ahead for the next to ask with the first.
        Assert.Equal("A", file.ReadAs(Shouted).Text);
        var ahead = file.ReadAs(Numbered);
        Assert.Equal(("a", 1), (ahead.Text, ahead.Number));
        // The stored reading was number 1 and is used up, so this call reads afresh and gets 2.
        // The faulty file throws before it counts.
        Assert.Equal(2, file.ReadAs(Numbered).Number);

        var fault = Assert.Throws<ContentException>(() => faulty.ReadAs(Numbered));
        Assert.Equal("fault", fault.Message);
    }

    [Fact]
    public void A_folders_files_are_those_under_it()
    {
        ContentFile[] files = [new("Sheets/a.csv", ""), new("Sheetsmore/b.csv", ""), new("Scenes/Sheets/c.csv", "")];

        // "Sheetsmore" only shares the prefix, and the third file's "Sheets" is not at the root.
        Assert.Equal([files[0]], ContentFile.In(files, "Sheets"));
    }

    private static Reading Numbered(string text) =>
        text == "fault" ? throw new ContentException(text) : new(text, Interlocked.Increment(ref readings));

    private static Reading Shouted(string text) => new(text.ToUpperInvariant(), 0);

    private sealed record Reading(string Text, int Number);
}
