namespace Veltarra.Engine.Animation;

/// <summary>A stretch of time with a pose for each instant and calls at its key moments.</summary>
/// <param name="Pose">Gets the progress, from 0 to 1.</param>
/// <param name="Moments">In rising order of their seconds.</param>
public sealed record AnimationClip(float Duration, Action<float> Pose, params (float At, Action Call)[] Moments);
