using System.Globalization;
using System.Runtime;
using Veltarra.Content;
using Veltarra.Content.Art;
using Veltarra.Content.Models;
using Veltarra.Content.Theme;
using Veltarra.Desktop;
using Veltarra.Desktop.Painting;
using Veltarra.Desktop.Platform;
using Veltarra.Desktop.Sound;
using Veltarra.Engine.Assets;
using Veltarra.Game.Core;

WarmStart.Begin(Machine.DataPath);
FileLog.PrepareAhead();
var log = new FileLog(Machine.DataPath, Console.Out);
var language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

// Numbers are read and written alike on every machine.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// Full collections run in the background instead of stopping a frame.
GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

try
{
    // The content is gathered, and its files read and its assets filled, on spare cores while the display and the
    // device open. The files are read while the forms are made.
    var content = Task.Run(() =>
    {
        Runtime.ReadAhead(VeltarraGame.Files);
        ContentFile.ReadAhead(
            ContentFile.In(VeltarraGame.Files, LocalizationManager.SheetsFolder),
            LocalizationSheet.Parse
        );
        var gathered = VeltarraGame.Content();
        Runtime.ReadAhead(gathered);
        return gathered;
    });

    // On spare cores meanwhile: what the framework's bindings to the window and the driver need, and the speakers.
    BindingStubs.MakeAhead();
    FrameComposer.WriteShadersAhead();
    Fonts.ReadAhead();
    SoundDevice.OpenAhead();
    var baking = ModelBakery.Start();

    // Every screen shows icons, and their atlas takes a while to read. The welcome's portrait takes as long to paint,
    // and even drawing up the cast takes some milliseconds.
    SpriteTextures.ReadAhead(Icons.Dot.Texture);
    _ = Task.Run(() => SpriteTextures.ReadAhead(Cast.Portraits[Cast.Welcomer].Texture));
    Machine.OpenDisplay();
    using var window = new MainWindow(content, log, language, baking);
    window.Run();
    return 0;
}
catch (Exception failure)
{
    log.WriteToFile(LogLevel.Exception, failure.ToString());
    Machine.ReportFailure(
        failure is StartException or ContentException
            ? $"Veltarra cannot start: {failure.Message}"
            : $"Veltarra has to close: {failure.Message} The log in {Machine.DataPath} has the details."
    );
    return 1;
}
