/*
 * Each key has a cell with its current value and the last accepted one. Callers may write through
 * a reference unnoticed, so AcceptChanges compares the two to find edits.
 */
namespace DessertCounter.Platform.Storage;

/// <summary>The preferences of one type. Values are handed out by reference, so changes are found by comparing.</summary>
sealed class PreferenceTable<T> where T : IEquatable<T>
{
    readonly Dictionary<string, Cell> cells = [];
    readonly T missing;
    bool keysAdded;

    public PreferenceTable(T missing, Dictionary<string, T> saved)
    {
        this.missing = missing;
        foreach ((string key, T value) in saved)
            cells[key] = new Cell(value) { Exists = true };
    }

    public ref T At(string key) => ref CellAt(key).Value;

    public void Set(string key, T value)
    {
        Cell cell = CellAt(key);
        // Setting a new key to the missing value leaves nothing for the comparison to find, so
        // this flag reports it.
        keysAdded |= !cell.Exists;
        (cell.Value, cell.Exists) = (value, true);
    }

    public bool Has(string key) => cells.TryGetValue(key, out Cell? cell) && (cell.Exists || cell.HasChanged);

    /// <summary>Whether anything changed since the last call.</summary>
    public bool AcceptChanges()
    {
        bool changed = keysAdded;
        keysAdded = false;
        foreach (Cell cell in cells.Values)
        {
            if (cell.HasChanged)
                (cell.Accepted, cell.Exists, changed) = (cell.Value, true, true);
        }
        return changed;
    }

    public Dictionary<string, T> Snapshot() => cells.Keys.Where(Has).ToDictionary(key => key, key => cells[key].Value);

    /// <summary>
    /// Even a read adds a cell, but Has and Snapshot ignore it until it is set or differs from the
    /// missing value.
    /// </summary>
    Cell CellAt(string key) => cells.TryGetValue(key, out Cell? cell) ? cell : cells[key] = new Cell(missing);

    sealed class Cell(T initial)
    {
        /// <summary>
        /// A field, since a property cannot be returned by ref; the cell being a class keeps that
        /// reference valid when the dictionary grows.
        /// </summary>
        public T Value = initial;

        public T Accepted { get; set; } = initial;
        public bool Exists { get; set; }
        public bool HasChanged => !Value.Equals(Accepted);
    }
}
