using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Kits;

/// <summary>
/// The engine note of a car: a looping hum on the car's sound source that plays while the car may
/// be driven, its pitch and loudness rising with the speed from idle to full revs at top speed.
/// </summary>
public sealed class CarEngineSound : SceneComponent
{
    public float IdlePitch { get; set; } = 0.8f;

    public float TopPitch { get; set; } = 1.9f;

    public float IdleVolume { get; set; } = 0.35f;

    public float TopVolume { get; set; } = 0.8f;

    /// <summary>The pitch and volume the current speed asks for; 0 is idle, 1 top speed.</summary>
    public static float Revs(CarController car) => car.MaxSpeed > 0 ? Math.Clamp(MathF.Abs(car.Speed) / car.MaxSpeed, 0, 1) : 0;

    protected internal override void Update()
    {
        var car = GetComponent<CarController>();
        var source = GetComponent<SoundSource>();
        if (car is null || source is null)
        {
            return;
        }

        if (!car.CanDrive)
        {
            if (source.IsPlaying)
            {
                source.Stop();
            }

            return;
        }

        var revs = Revs(car);
        source.Pitch = IdlePitch + ((TopPitch - IdlePitch) * revs);
        source.Volume = IdleVolume + ((TopVolume - IdleVolume) * revs);
        if (!source.IsPlaying)
        {
            source.Loop = true;
            source.Play();
        }
    }

    protected internal override void OnDisable() => GetComponent<SoundSource>()?.Stop();
}
