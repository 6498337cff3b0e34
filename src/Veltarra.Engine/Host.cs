namespace Veltarra.Engine;

/// <summary>Everything the engine needs from the outside: real devices on the desktop, stand-ins in tests.</summary>
public sealed record Host
{
    public required TimeProvider WallClock { get; init; }
    public required IRandomSource Random { get; init; }
    public ITextMeasurer TextMeasurer { get; init; } = new EvenTextMeasurer();
    public required ILogSink Log { get; init; }

    /// <summary>The folder that outlives the program: saves and the log.</summary>
    public required string DataPath { get; init; }

    /// <summary>The two-letter code of the user's language.</summary>
    public required string SystemLanguage { get; init; }

    public required Action<Uri> OpenWebPage { get; init; }

    public IGameServices GameServices { get; init; } = new LocalGameServices();
    public IAdverts Adverts { get; init; } = new LocalAdverts();
    public IAnalytics Analytics { get; init; } = new LogAnalytics();
    public IPhotoAlbum PhotoAlbum { get; init; } = new FolderAlbum();

    /// <summary>None where nothing can be heard.</summary>
    public ISoundDevice? Sound { get; init; }

    /// <summary>None where nothing can be drawn.</summary>
    public IPhotographer? Photographer { get; init; }
}
