/*
 * Refresh writes the formatted Count that a subclass supplies, and replays the pulse when the
 * number differs from the remembered _count. OnWake takes the starting count and builds the pulse,
 * so the first Refresh after it does not pulse unless the number has moved. Construct must run
 * before anything reads a Count that depends on _user.
 */
using Core.Data;

namespace Core.UI;

/// <summary>One counter of the currency bar, which pulses when its number changes.</summary>
public abstract class UIInfoItem(Label label, Button? button) : UIComponent
{
    private const float PulseScale = 1.2f;
    private const float HalfPulseTime = 0.075f;

    protected IUser _user = null!;

    private int _count = -1;
    private Tween? _sequence;

    public bool IsActive => SceneObject.IsActiveSelf;

    protected abstract int Count { get; }

    public void Construct(IUser user) => _user = user;

    public virtual void Refresh()
    {
        label.Text = CalculateHelper.FormatNumber(Count);
        if (Count != _count)
        {
            _count = Count;
            // Rewinding first lets a change that comes during a pulse start it again from normal
            // size.
            _sequence?.Rewind();
            _sequence?.Play();
        }
    }

    public void Toggle(bool isActive, bool hasTitle)
    {
        SceneObject.SetActive(isActive);
        if (isActive)
        {
            Refresh();
        }
    }

    protected override void OnWake()
    {
        _count = Count;
        var swollen = new Vector3(PulseScale);
        // Each half takes 0.075 seconds, so the label grows to 1.2 and is back at 1 after 0.15.
        _sequence = Tween.Sequence(
            Tween.Scale(label.Transform, Vector3.One, swollen, HalfPulseTime, Curve.OutQuad),
            Tween.Scale(label.Transform, swollen, Vector3.One, HalfPulseTime, Curve.OutQuad));
    }

    protected override void OnStart() => button?.Clicked += OnButtonClicked;

    protected override void OnDestroy() => _sequence?.Kill();

    protected virtual void OnButtonClicked()
    {
    }
}
