namespace Musterfield.Engine.Particles;

/// <summary>A file of <c>effects/</c>: emitters that play together, drawn in the order they are listed.</summary>
public sealed record Effect(EmitterSettings[] Emitters)
{
    /// <summary>Gives the object one child for each emitter.</summary>
    public void AddTo(SceneObject parent)
    {
        for (var i = 0; i < Emitters.Length; i++)
        {
            var child = parent.AddChild(Emitters[i].Sprite.Name);
            child.Transform.LocalPosition = new Vector3(Emitters[i].Offset / Screen.PixelsPerUnit, 0);
            child.Add(new ParticleEmitter(Emitters[i])
            {
                Layer = Emitters[i].OnGround ? SortingLayer.Ground : SortingLayer.Air,
                SortingOrder = i,
            });
        }
    }
}
