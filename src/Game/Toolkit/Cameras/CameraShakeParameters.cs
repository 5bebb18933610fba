namespace Ashvale.Game.Toolkit.Cameras;

/// <summary>One shake of the camera.</summary>
/// <param name="shakeAmount">The radius at the start, in world units.</param>
/// <param name="shakeDuration">Seconds of real time.</param>
/// <param name="shakeDecay">How fast the radius shrinks; at 1 it reaches nothing exactly at the end.</param>
public sealed record CameraShakeParameters(float shakeAmount = 1, float shakeDuration = 1, float shakeDecay = 1);
