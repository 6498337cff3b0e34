namespace Veltarra.Tests.Desktop;

/// <summary>A test that needs Xvfb.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only Linux has a virtual screen.";
}
