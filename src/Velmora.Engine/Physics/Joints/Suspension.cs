namespace Velmora.Engine;

/// <summary>The spring of a <see cref="WheelJoint"/>.</summary>
/// <param name="DampingRatio">0 bounces for ever, 1 just does not bounce.</param>
/// <param name="Frequency">Stiffness, in hertz.</param>
/// <param name="Angle">The direction of travel, in degrees on the chassis.</param>
public readonly record struct Suspension(float DampingRatio, float Frequency, float Angle = 90);
