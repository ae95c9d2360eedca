/*
 * Keeps a reference to the dictionary it is given and copies nothing, so changes made through the
 * original stay visible here. Lookups, counts and enumeration forward straight to it, while the
 * mutating members of IDictionary throw the exception built by ReadOnly(). Both dictionary
 * interfaces are implemented, so an instance fits wherever either is expected.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace LaneShooter.Game.Util.Values;

/// <summary>A read-only view over a dictionary: reads go to the wrapped one, every write fails.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private const string ReadOnlyMessage = "This dictionary is read-only";
    private readonly IDictionary<TKey, TValue> _dictionary;

    public ReadOnlyDictionary(IDictionary<TKey, TValue> dictionary)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        _dictionary = dictionary;
    }

    public TValue this[TKey key]
    {
        get => _dictionary[key];
        set => throw ReadOnly();
    }

    public ICollection<TKey> Keys => _dictionary.Keys;
    public ICollection<TValue> Values => _dictionary.Values;
    /// <summary>
    /// Explicit because this interface types Keys and Values as IEnumerable, while the public
    /// properties return ICollection for IDictionary.
    /// </summary>
    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => _dictionary.Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => _dictionary.Values;
    public int Count => _dictionary.Count;
    public bool IsReadOnly => true;

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => _dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => _dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw ReadOnly();

    /// <summary>
    /// Throws even for an absent key, where an ordinary dictionary would return false.
    /// </summary>
    public bool Remove(TKey key) => throw ReadOnly();

    public void Add(KeyValuePair<TKey, TValue> item) => throw ReadOnly();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw ReadOnly();

    public void Clear() => throw ReadOnly();

    /// <summary>
    /// Returns the exception instead of throwing it, so members can use a throw expression whatever
    /// their return type.
    /// </summary>
    private static NotSupportedException ReadOnly() => new(ReadOnlyMessage);
}
