/*
 * Animates a pooled number from Play until it hands itself back. Play starts the rise and the
 * swelling together; the end of the swelling starts the fade, and the end of the fade calls the
 * pool's callback. The pool then calls ResetAllEffect, which readies the number for its next use.
 * A number with a target is placed over it on the screen every late frame, while one without a
 * target stays where its container put it.
 */
namespace Vantorrow.Game.UI;

/// <summary>One damage number: it rides along with its target while it rises, swells and fades.</summary>
public sealed class DamageText : Component
{
    private const float Lift = 75;
    private const float LeastFloatShare = 0.6f;

    public required Node dmgTextCanvas;
    public required Label dmgText;
    public float floatHeight = 2;
    public float floatDuration = 2;
    public float scaleTo = 3;
    public float scaleDuration = 0.5f;
    public required UiGroup canvasGroup;
    public float fadeDuration = 0.5f;

    private Node? _target;
    private Action<DamageText>? _backToPool;

    public void SetTarget(Node target)
    {
        _target = target;
    }

    public void SetDmgText(float dmg)
    {
        // The cast drops the fraction: 12.9 is shown as "-12", and a hit below 1 as "-0".
        dmgText.Set($"-{(int)dmg}");
    }

    public void PlaceOver(Vector3 worldPoint)
    {
        if (Camera.Main is { } camera)
        {
            var onScreen = camera.WorldToScreen(worldPoint);
            Node.Position = onScreen with { Z = 0 };
            // Z is the depth, and a point behind the camera has no proper place on the screen.
            // Only the label is switched off, so the number goes on following and fading.
            dmgText.Enabled = onScreen.Z > 0;
        }
    }

    public void LookAtTarget(Vector3 point, bool onlyY)
    {
        // With onlyY the point is brought to the number's own height, so it turns about the
        // vertical axis and doesn't tilt.
        Node.LookAt(onlyY ? point with { Y = Node.Position.Y } : point);
    }

    public void Play(float dmg, Action<DamageText> backToPool)
    {
        _backToPool = backToPool;
        SetDmgText(dmg);
        Node.SetActive(true);
        MakeDmgTextFloat();
        MakeDmgTextScale();
    }

    public void MakeDmgTextFloat()
    {
        dmgTextCanvas.LocalPosition += Vector3.UnitY * Lift;
        // With a floatHeight of 2 the random part is 1.2 to 2, so the canvas starts 75 up and
        // climbs another 76.2 to 77.
        float rise = Lift + Rng.Looks.Range(LeastFloatShare * floatHeight, floatHeight);
        dmgTextCanvas.TweenLocalPosition(dmgTextCanvas.LocalPosition + (Vector3.UnitY * rise), floatDuration);
    }

    public void MakeDmgTextScale()
    {
        // This chain sets the lifetime: with the default values, 0.5 seconds of swelling and 0.5
        // of fading end the number after one second, halfway through its two-second rise.
        dmgTextCanvas.TweenScale(scaleTo, scaleDuration).Then(MakeDmgTextFade);
    }

    public void MakeDmgTextFade()
    {
        canvasGroup.TweenAlpha(0, fadeDuration).Then(BackToTheRoot);
    }

    public void BackToTheRoot()
    {
        _backToPool?.Invoke(this);
    }

    public void ResetAllEffect()
    {
        Node.SetActive(false);
        _target = null;
        dmgText.Enabled = true;
        // Stops the rise, which may still be running, before the position is reset; otherwise it
        // would go on moving the idle number.
        dmgTextCanvas.KillTweens();
        dmgTextCanvas.LocalPosition = Vector3.Zero;
        dmgTextCanvas.LocalRotation = Quaternion.Identity;
        dmgTextCanvas.LocalScale = Vector3.Zero;
        canvasGroup.Alpha = 1;
    }

    protected override void OnLateFrame()
    {
        // Once the target is gone, the number finishes its animation where it last stood.
        if (_target.IsLive())
        {
            PlaceOver(_target.Position);
        }
    }
}
