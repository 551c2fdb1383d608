/*
 * Deals values from a shrinking copy of the collection, which is refilled once it runs empty. The
 * collection needs at least one element, because the constructor already picks the first value.
 */
namespace Paddock.Game.Tools;

/// <summary>Goes through a collection in random order, again and again, giving each value several times in a row.</summary>
public sealed class RandomPickerLooped<T>
{
    private readonly int _sameValue;
    private readonly List<T> _originalCollection;
    private readonly List<T> _pickOptions;
    private int _gaveSameValue;
    private T _lastPickValue;

    public RandomPickerLooped(IEnumerable<T> collection, int sameValue)
    {
        _sameValue = sameValue;
        _originalCollection = [.. collection];
        _pickOptions = [.. _originalCollection];
        _lastPickValue = _pickOptions.RandomPick();
    }

    public T Pick()
    {
        if (_gaveSameValue >= _sameValue)
        {
            // A value leaves only after its repeats: A and B with a sameValue of 2 give A A B B or
            // B B A A.
            _pickOptions.Remove(_lastPickValue);
            if (_pickOptions.Empty())
                _pickOptions.AddRange(_originalCollection);
            (_lastPickValue, _gaveSameValue) = (_pickOptions.RandomPick(), 0);
        }

        _gaveSameValue++;
        return _lastPickValue;
    }
}
