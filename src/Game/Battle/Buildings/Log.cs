namespace Project.GamePlay.Buildings;

/// <summary>A piece of timber whose sprites are highlighted as one.</summary>
public sealed class Log(SpriteRenderer[] spriteRenderers, ClipAnimation animation) : Component
{
    public ClipAnimation Animation => animation;

    public void GetPropertyBlock(PropertyBlock block) => spriteRenderers[0].GetPropertyBlock(block);

    public void SetPropertyBlock(PropertyBlock block)
    {
        foreach (var renderer in spriteRenderers)
        {
            renderer.SetPropertyBlock(block);
        }
    }
}
