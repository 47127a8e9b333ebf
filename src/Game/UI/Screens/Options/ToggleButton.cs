namespace Core.UI;

/// <summary>A switch: a button that runs an action and shows whether something is on or off.</summary>
/// <param name="face">What catches the pointer.</param>
/// <param name="image">What shows the state; it may be the face itself.</param>
/// <param name="activeSprite">The look when on.</param>
/// <param name="disabledSprite">The look when off.</param>
/// <param name="text">The label that a text provider writes.</param>
public sealed class ToggleButton(Image face, Image image, Sprite activeSprite, Sprite disabledSprite, Label text)
    : Button(face)
{
    private Action? _clickAction;
    private Func<bool>? _stateProvider;
    private Func<string>? _textProvider;

    public void Initialize(Action? clickAction, Func<bool>? stateProvider, Func<string>? textProvider)
    {
        _clickAction = clickAction;
        _stateProvider = stateProvider;
        _textProvider = textProvider;
    }

    public void Refresh()
    {
        SetImageState(_stateProvider?.Invoke() ?? false);
        UpdateText();
    }

    public void SetImageState(bool isActive) => image.Sprite = isActive ? activeSprite : disabledSprite;

    public override void OnPointerClick(Vector2 position)
    {
        base.OnPointerClick(position);
        OnButtonClick();
    }

    public void OnButtonClick() => _clickAction?.Invoke();

    public void UpdateText()
    {
        if (_textProvider is not null)
        {
            text.Text = _textProvider();
        }
    }
}
