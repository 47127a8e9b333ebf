/*
 * Follows one touch at a time. A press looks up the target under the point and holds it; moves and
 * the release then go to that held target, wherever the touch is by then. Both ask TargetAt again,
 * to tell whether the touch has left the target or ends on it as a click.
 */
namespace Musterfield.Engine.UI;

/// <summary>Hands a touch, from press to release, to the target that it began on.</summary>
public sealed class PointerRouter
{
    private readonly Graphics _graphics;
    private IPointerTarget? _pressed;
    private bool _isInside;

    internal PointerRouter(Graphics graphics) => _graphics = graphics;

    /// <summary>The button pressed last; pressing anything else clears it.</summary>
    public Button? Selected
    {
        get;
        set
        {
            if (field != value)
            {
                (var previous, field) = (field, value);
                previous?.OnDeselect();
                value?.OnSelect();
            }
        }
    }

    /// <summary>What a press at the point would reach; null where nothing answers or something is in the way.</summary>
    public IPointerTarget? TargetAt(Vector2 screenPoint)
    {
        var canvases = _graphics.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            // The first canvas hit decides: if no target answers for its graphic, the canvases
            // behind are not tried.
            if (canvases[i].Raycast(screenPoint) is { } hit)
            {
                return TargetAbove(hit.Transform);
            }
        }

        return null;
    }

    internal void Route(PointerAction action, Vector2 position)
    {
        // A component that has stopped running is let go without a call, so the rest of its touch
        // reaches nothing.
        if (_pressed is Component { IsRunning: false })
        {
            _pressed = null;
        }

        switch (action)
        {
            case PointerAction.Down:
                Press(position);
                break;
            case PointerAction.Move when _pressed is { } held:
                Drag(held, position);
                break;
            case PointerAction.Up when _pressed is { } held:
                Release(held, position);
                break;
        }
    }

    private static IPointerTarget? TargetAbove(Transform hit)
    {
        IPointerTarget? target = null;
        // Climbs to the root even after a target is found, since a group further up that is not
        // interactable still rules it out.
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetComponent<CanvasGroup>()?.IsInteractable == false)
            {
                return null;
            }

            target ??= node.SceneObject.GetComponent<IPointerTarget>();
        }

        return target;
    }

    private void Press(Vector2 position)
    {
        // A press whose release never came must not leave its target held.
        var (previous, target) = (_pressed, TargetAt(position));
        if (previous != target)
        {
            previous?.OnPointerUp(position);
        }

        _pressed = target;
        _isInside = true;
        Selected = target as Button;
        target?.OnPointerDown(position);
    }

    private void Drag(IPointerTarget held, Vector2 position)
    {
        var wasInside = _isInside;
        _isInside = TargetAt(position) == held;
        // Raised only on the step from inside to outside; a touch that comes back and leaves again
        // raises it again.
        if (wasInside && !_isInside)
        {
            held.OnPointerExit(position);
        }

        held.OnDrag(position);
    }

    private void Release(IPointerTarget held, Vector2 position)
    {
        // Settled before OnPointerUp, whose handler may move or hide the target.
        var isClick = TargetAt(position) == held;
        _pressed = null;
        held.OnPointerUp(position);
        if (isClick)
        {
            held.OnPointerClick(position);
        }
    }
}
