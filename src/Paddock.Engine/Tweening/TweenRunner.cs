/*
 * Advances the registered tweens that are active and not nested, then drops the finished, killed
 * and nested ones.
 */
namespace Paddock.Engine.Tweening;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(Node target) => _tweens.FindAll(tween => tween.Target == target).ForEach(tween => tween.Kill());

    public void Advance(float deltaTime)
    {
        // The count is fixed first, so a tween started by a callback waits for the next pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween is { IsActive: true, IsNested: false })
                    tween.Advance(deltaTime);
            }
            catch (Exception exception)
            {
                // Killed so that it doesn't throw again in the next pass.
                tween.Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
