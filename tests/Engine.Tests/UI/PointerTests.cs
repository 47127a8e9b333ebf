/*
 * Checks which button a touch clicks when buttons overlap, sit in a canvas group or lie under a
 * mask. The constructor puts an empty canvas into the scene, and a test then hangs its buttons on
 * it with AddButton, whose handlers write the button's name to the trace. Touch plays a whole
 * touch against that canvas, and the trace tells which buttons answered and in what order.
 */
namespace Musterfield.Engine.Tests.UI;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly Vector2 Corner = new(5);

    private readonly SceneObject _canvas;

    public PointerTests() => Runtime.Scenes.Add(_canvas = Canvas.Create("Canvas", 0).SceneObject);

    [Fact]
    public void Only_the_frontmost_button_clicks_and_only_when_the_touch_ends_on_it()
    {
        AddButton(_canvas, "back", Screen.Size);
        var front = AddButton(_canvas, "front", new Vector2(200));

        Touch(Middle, Middle);
        Touch(Middle, Corner);
        Touch(Corner, new Vector2(-50));

        AssertTrace("front", "back");
        Assert.NotSame(front, Runtime.Input.Pointer.Selected);
    }

    [Theory]
    [InlineData(true, true, "popup")]
    [InlineData(false, true, "screen")]
    [InlineData(true, false)]
    public void A_group_answers_lets_through_or_swallows_the_touch(bool blocks, bool answers, params string[] clicked)
    {
        AddButton(_canvas, "screen", Screen.Size);
        var popup = _canvas.AddChild("Popup");
        // A group that blocks but is not interactable still takes the touch, so neither its own
        // button nor the one behind it clicks, and the row without names expects an empty trace.
        popup.Add(new CanvasGroup { BlocksPointer = blocks, IsInteractable = answers });
        AddButton(popup, "popup", new Vector2(200));

        Touch(Middle, Middle);

        AssertTrace(clicked);
    }

    [Fact]
    public void A_mask_cuts_off_the_picture_and_the_touch_alike()
    {
        var mask = _canvas.AddChild("Mask").Add(new RectMask());
        mask.RectTransform.SizeDelta = new Vector2(100);
        // The button is as large as the screen, so it is the mask of 100 by 100 that keeps the
        // touch in the corner from it.
        AddButton(mask.SceneObject, "inside", Screen.Size);

        Touch(Corner, Corner);
        Touch(Middle, Middle);

        AssertTrace("inside");
        Assert.Equal(Rect.Around(Middle, new Vector2(100)), Runtime.Graphics.DrawList.Batches[0].Clip);
    }

    private Button AddButton(SceneObject parent, string name, Vector2 size)
    {
        var face = parent.AddChild(name);
        var button = face.Add(new Button(face.Add(new Image())));
        button.RectTransform.SizeDelta = size;
        button.Clicked += () => Trace.Add(name);
        return button;
    }

    private void Touch(Vector2 from, Vector2 to)
    {
        // Press, move and release are all reported before the one step, so a whole touch falls
        // into a single frame.
        Runtime.Input.ReportPointer(PointerAction.Down, from);
        Runtime.Input.ReportPointer(PointerAction.Move, to);
        Runtime.Input.ReportPointer(PointerAction.Up, to);
        Step();
    }
}
