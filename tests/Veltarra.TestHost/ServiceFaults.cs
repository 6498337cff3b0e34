namespace Veltarra.TestHost;

/// <summary>Which of the platform's services fail. It holds across restarts, and can be changed at any time.</summary>
public sealed class ServiceFaults
{
    public SignInResult? SignIn { get; set; }
    public CloudStatus? CloudOpen { get; set; }
    public CloudStatus? CloudRead { get; set; }
    public CloudStatus? CloudWrite { get; set; }

    /// <summary>A write to the cloud is never answered.</summary>
    public bool CloudHangs { get; set; }

    /// <summary>The error with which the advert service refuses to start.</summary>
    public string? AdvertStart { get; set; }
    public bool NoVideos { get; set; }
    public bool AlbumRefused { get; set; }
    public bool AlbumFull { get; set; }

    /// <summary>The host with its services behind these faults.</summary>
    public Host Afflict(Host host)
    {
        var services = new FailingServices(this, host);
        return host with { GameServices = services, Adverts = services, PhotoAlbum = services };
    }
}
