namespace Veltarra.Engine.Assets;

/// <summary>A fault in the content. The message is all a designer needs: where it is, and what was expected.</summary>
public sealed class ContentException(string message) : Exception(message);
