/*
 * Raises the camera's noise to the given intensity and has Calm return it to zero after shakeTime;
 * creation starts it at zero too.
 */
namespace Vantorrow.Game.Levels;

/// <summary>Shakes a virtual camera through its noise.</summary>
public sealed class UIVCamShake : QVBehaviour
{
    public required VirtualCamera vcam;

    public void ShakeCamera(float intensity, float shakeTime)
    {
        vcam.NoiseAmplitude = intensity;
        CallLater(shakeTime, Calm);
    }

    protected override void OnCreate() => Calm();

    private void Calm() => vcam.NoiseAmplitude = 0;
}
