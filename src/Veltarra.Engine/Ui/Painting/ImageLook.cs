namespace Veltarra.Engine.Ui;

/// <summary>How a picture and its tint are mixed.</summary>
public enum ImageLook
{
    /// <summary>The picture times the tint.</summary>
    Normal,

    /// <summary>As normal, drained of colour.</summary>
    Grey,

    /// <summary>As normal, a third of the way to white.</summary>
    Highlight,

    /// <summary>The tint alone, in the shape of the picture's alpha.</summary>
    Silhouette,
}
