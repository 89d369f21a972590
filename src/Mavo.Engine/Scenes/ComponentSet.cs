namespace Mavo.Engine.Scenes;

/// <summary>Components in the order they joined. Members may join and leave while it is being walked.</summary>
public sealed class ComponentSet<T>
    where T : Component
{
    private readonly List<T?> _members = [];
    private int _walkers;
    private bool _hasGaps;

    /// <summary>Changes whenever a member joins or leaves.</summary>
    public int Version { get; private set; }

    public void Add(T member)
    {
        _members.Add(member);
        Version++;
    }

    public void Remove(T member)
    {
        var index = _members.LastIndexOf(member);
        if (index >= 0)
        {
            _members[index] = null;
            _hasGaps = true;
            Version++;
        }
    }

    public Walker GetEnumerator()
    {
        if (_hasGaps && _walkers == 0)
        {
            _members.RemoveAll(static member => member is null);
            _hasGaps = false;
        }
        _walkers++;
        return new Walker(this, _members.Count);
    }

    /// <summary>Visits those who were members when the walk began and still are.</summary>
    public struct Walker(ComponentSet<T> set, int count) : IDisposable
    {
        private int _index = -1;

        public readonly T Current => set._members[_index]!;

        public bool MoveNext()
        {
            while (++_index < count && set._members[_index] is null) { }
            return _index < count;
        }

        public readonly void Dispose() => set._walkers--;
    }
}
