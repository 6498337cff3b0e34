namespace Veltarra.Engine;

/// <summary>The running program, as the rules see it.</summary>
public static class App
{
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <inheritdoc cref="Host.SystemLanguage"/>
    public static string SystemLanguage => Runtime.Current.Host.SystemLanguage;

    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    public static bool VerticalSync
    {
        get => Runtime.Current.VerticalSync;
        set => Runtime.Current.VerticalSync = value;
    }

    /// <inheritdoc cref="Runtime.CloseGuard"/>
    public static Func<bool>? CloseGuard
    {
        get => Runtime.Current.CloseGuard;
        set => Runtime.Current.CloseGuard = value;
    }

    /// <inheritdoc cref="Runtime.AnswerNow"/>
    public static void AnswerNow() => Runtime.Current.AnswerNow();

    /// <summary>Asks the host to close the program once this frame is over.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Opens the address in the browser. Anything but http and https could start a program, so it is refused.</summary>
    public static void OpenWebPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Runtime.Current.Host.OpenWebPage(uri);
        else
            Log.Warning($"Not a web address: {address}");
    }
}
