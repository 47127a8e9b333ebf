namespace Core.UI;

/// <summary>A button that shows a marker while it is the selected one.</summary>
public sealed class StickButton(Image image, SceneObject selectedGroup) : Button(image)
{
    protected override void OnStart() => selectedGroup.SetActive(Runtime.Input.Pointer.Selected == this);

    protected override void OnSelect() => selectedGroup.SetActive(true);

    protected override void OnDeselect() => selectedGroup.SetActive(false);
}
