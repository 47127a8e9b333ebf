namespace Musterfield.Scenes.Theme;

/// <summary>Small movements that keep a screen alive. They start with their object and go on during a pause.</summary>
public static class Motion
{
    private const float PopTime = 0.3f;

    extension<T>(T target)
        where T : UIComponent
    {
        public T Spinning(float period) =>
            target.Looping(period, turn => target.Transform.LocalRotation = Rotations.AboutZ(-360 * turn));

        public T Swaying(float degrees, float period) =>
            target.Looping(period, turn => target.Transform.LocalRotation = Rotations.AboutZ(degrees * Wave(turn)));

        public T Pulsing(float amount, float period) =>
            target.Looping(period, turn => target.Transform.LocalScale = new(1 + (amount * Wave(turn))));

        public T Bobbing(float height, float period) =>
            target.Moving(period, turn => new Vector2(0, height * Wave(turn)));

        /// <summary>Travels the distance and jumps back, which a pattern with that pitch does not show.</summary>
        public T Drifting(Vector2 distance, float period) => target.Moving(period, turn => distance * turn);

        /// <summary>Springs up from nothing, a moment after its screen.</summary>
        public T PoppingIn(float delay)
        {
            var length = delay + PopTime;
            return target.Playing(new AnimationClip("pop", length, progress =>
                target.Transform.LocalScale = new(Curve.OutBack.Evaluate(((progress * length) - delay) / PopTime))));
        }

        private T Moving(float period, Func<float, Vector2> offset)
        {
            var home = target.RectTransform.AnchoredPosition;
            return target.Looping(period, turn => target.RectTransform.AnchoredPosition = home + offset(turn));
        }

        private T Looping(float period, Action<float> pose) =>
            target.Playing(new AnimationClip("loop", period, pose) { IsLooped = true });

        private T Playing(AnimationClip clip)
        {
            target.SceneObject.Add(new ClipAnimation(clip with { IsUnscaled = true }) { PlaysOnEnable = true });
            return target;
        }
    }

    private static float Wave(float turn) => float.SinPi(2 * turn);
}
