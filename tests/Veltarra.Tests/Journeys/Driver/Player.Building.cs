namespace Veltarra.Tests.Journeys.Driver;

public sealed partial class Player
{
    /// <summary>A new game at the station, started again from a save that was changed.</summary>
    public static Player StartAtStation(Action<GameInfo> prepare, Setup? setup = null)
    {
        var player = StartNewGame(setup);
        prepare(GameManager.GameInfo);
        player.Restart();
        return player;
    }

    /// <summary>The first built module of that kind.</summary>
    public static ModuleBase ModuleOf(string key) =>
        Station.Current.currentModules.First(module => module.Data.key == key);

    /// <summary>From the station's bar: builds the module on the first point that takes it, and returns to the bar.</summary>
    /// <param name="on">The key of the module that is to carry it, if that matters.</param>
    public void Build(string key, string? on = null)
    {
        Click("Station_Build");
        ChooseModule(key);
        ClickPoint(OfferedPoints().First(point => on is null || point.ParentModule.Data.key == on));
        Click("Build_Install");
        Click("Yes");
        Tap(Key.Escape);
    }

    /// <summary>In building mode, from the list.</summary>
    public void ChooseModule(string key)
    {
        var module = AssetStore.Get<ModuleData>(key);
        Click(
            module.connectedPointType switch
            {
                ConnectedPointType.large => "Build_Large",
                ConnectedPointType.small => "Build_Small",
                _ => "Build_Upgrades",
            }
        );
        Click(module.ItemName, near: "Build_Title");
    }

    /// <summary>The points that are lit in building mode.</summary>
    public static List<ConnectingPoint> OfferedPoints() =>
        [
            .. Station
                .Current.currentModules.SelectMany(module => module.connectingPoints)
                .Where(point => point.trigger.SceneObject.IsActive),
        ];

    public void ClickPoint(ConnectingPoint point) =>
        ClickOnStation(point.trigger, point.trigger.thisRenderer.Bounds.Center);

    public void ClickModule(ModuleBase module) =>
        ClickOnStation(module, module.body.ToWorldPoint(module.body.SceneObject.GetInChildren<Collider>()!.Center));

    /// <summary>Drags the view round, and now and then up or down, until nothing hides the thing.</summary>
    private void ClickOnStation(IClickable thing, Vector3 spot)
    {
        const int mostDrags = 60;
        const float restTime = 1;
        var grip = Screen.Size * new Vector2(0.3f, 0.6f);
        Wait(restTime);
        for (var drags = 0; !IsInPlainView(thing, spot); drags++)
        {
            Assert.True(drags < mostDrags, $"{thing} cannot be seen from any side.");
            PressAt(grip);
            MoveTo(grip + Screen.Size.Y * new Vector2(0.2f, 0.08f * MathF.Cos(drags / 4f)));
            Release();
            Wait(restTime);
        }

        ClickInWorld(spot);
    }

    private static bool IsInPlainView(IClickable thing, Vector3 spot)
    {
        var pixel = Camera.Main!.WorldToScreen(spot).AsVector2();
        var ray = Camera.Main.ScreenToRay(pixel);
        return pixel == Vector2.Clamp(pixel, Vector2.Zero, Screen.Size)
            && !Hits.IsOverInterface(pixel)
            && Probe.Ray(ray.Origin, ray.Direction, out var hit, float.PositiveInfinity, Layers.Default)
            && hit.Collider.SceneObject.GetInParents<IClickable>() == thing;
    }
}
