namespace Duskhold.Content;

/// <summary>Slides a switch's knob across and lights its track as the toggle goes on.</summary>
sealed class SwitchLook(Toggle toggle, Image light, SceneObject knob) : Component, ILateFrame
{
    const float Travel = 14;
    const float Speed = 8;

    float amount;

    public void OnLateFrame() => Approach(Speed * Time.UnscaledDelta);

    protected override void OnEnable() => Approach(1);

    void Approach(float step)
    {
        amount = Maths.MoveTowards(amount, toggle.IsOn ? 1 : 0, step);
        light.Color = light.Color.WithAlpha(amount);
        knob.LocalPosition = Vector3.Right * Maths.Lerp(-Travel, Travel, Maths.SmoothStep(amount));
    }
}
