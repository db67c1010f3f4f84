namespace Tivra.Auth;

/// <summary>Sets a bool of the animator beside it, and allows the change a fixed, unscaled time.</summary>
public sealed class TivraAuthBoolAnimator : Component
{
    public string _boolParameter = "Visible";
    public float _showDelay = 0.3f;
    public float _hideDelay = 0.15f;

    public bool boolValue => RequireComponent<Animator>().GetBool(_boolParameter);

    public void SetValue(bool value) => RequireComponent<Animator>().SetBool(_boolParameter, value);

    public async Promise SetValueAsync(bool value)
    {
        if (boolValue == value)
            return;

        SetValue(value);
        await Timeline.Delay(value ? _showDelay : _hideDelay, unscaled: true);
    }
}
