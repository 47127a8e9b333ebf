namespace Core.UI;

/// <summary>Catches the pointer over its rectangle and draws nothing.</summary>
public sealed class EmptyGraphics : Graphic
{
    public EmptyGraphics() => CatchesPointer = true;

    protected override void Draw(Painter painter)
    {
    }
}
