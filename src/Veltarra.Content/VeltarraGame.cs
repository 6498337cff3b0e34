using Veltarra.Content.Data;
using Veltarra.Content.Scenes;
using Veltarra.Content.Screens;
using Veltarra.Content.Sounds;
using Veltarra.Content.Templates;

namespace Veltarra.Content;

/// <summary>The whole game, as a host hands it to the engine.</summary>
public static class VeltarraGame
{
    /// <summary>The content files, read from the assembly once: they never change while it runs.</summary>
    public static IReadOnlyList<ContentFile> Files { get; } = ContentFile.EmbeddedIn(typeof(VeltarraGame).Assembly);

    public static GameContent Content() =>
        new()
        {
            Scenes =
            [
                new(SceneNames.Start, StartScene.Build),
                new(SceneNames.Loading, LoadingScene.Build),
                new(SceneNames.Preload, PreloadScene.Build),
                new(SceneNames.Station, StationScene.Build),
                new(AreaScene.Name, AreaScene.Build),
            ],
            Files = Files,
            Forms = Forms(),
            LayerMatrix = Contacts(),
            ServiceScreens = new() { Video = VideoScreen.Build, Leaderboard = LeaderboardScreen.Build },
        };

    private static LayerMatrix Contacts() =>
        new LayerMatrix()
            .KeepApart(Layers.Collector, ~(LayerMask)Layers.Loot)
            .KeepApart(Layers.Debris, ~(LayerMask)Layers.Asteroids);

    /// <summary>Each feature adds its short forms, templates and calls through an extension of its own.</summary>
    private static ContentForms Forms() =>
        new ContentForms(typeof(GameManager).Assembly, typeof(VeltarraGame).Assembly)
            .AddNamed("sound", Synth.Clips.Keys, name => Synth.Clips[name])
            .AddTemplates([.. ShipTemplates.All, .. WeaponTemplates.All, .. LootTemplates.All])
            .AddTemplates([.. EquipmentTemplates.All, .. DroneTemplates.All])
            .AddTemplates(PilotTemplates.All)
            .AddAreaForms()
            .AddTradeForms()
            .AddTemplates(ModuleTemplates.All)
            .AddDataForms()
            .AddJobForms()
            .AddQuestForms();
}
