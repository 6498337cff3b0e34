namespace Veltarra.Engine.Services;

/// <summary>The services of the platform that the game runs on. Their answers come on a later frame.</summary>
public static class Platform
{
    public static IGameServices GameServices => Runtime.Current.Host.GameServices;
    public static IAdverts Adverts => Runtime.Current.Host.Adverts;
    public static IAnalytics Analytics => Runtime.Current.Host.Analytics;
    public static IPhotoAlbum PhotoAlbum => Runtime.Current.Host.PhotoAlbum;
}
