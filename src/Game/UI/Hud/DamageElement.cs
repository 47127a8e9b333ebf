namespace Core.GamePlay.UI;

/// <summary>A damage number, which stays where the hit fell.</summary>
public sealed class DamageElement(HudPlacement placement, Label damageLabel) : WorldToScreenElement(placement)
{
    // A battle deals the same few amounts again and again.
    private readonly Dictionary<int, string> _texts = [];
    private Vector3 _position;

    protected override Vector3 WorldPosition => _position;

    public void Show(Vector3 position, int damage)
    {
        _position = position;
        Show();
        damageLabel.Text = _texts.TryGetValue(damage, out var text) ? text : _texts[damage] = $"-{damage}";
    }
}
