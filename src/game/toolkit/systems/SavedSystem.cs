using R3;

namespace Ferngate.Toolkit;

/// <summary>A game system that owns a save record and saves it whenever it changes.</summary>
public abstract class SavedSystem<T, TData> : GameSystemBase<T>
    where T : SavedSystem<T, TData>
    where TData : DataBase, new()
{
    TData? _data;

    /// <summary>The record, loaded on first use.</summary>
    protected TData Data => _data ??= Orvel.LoadData<TData>();

    /// <summary>Sets a field of the record and asks for a save.</summary>
    protected void Store<TValue>(ref TValue field, TValue value)
    {
        field = value;
        Data.Save();
    }

    /// <summary>Starts an observable from a field of the record, which from then on follows it and is saved.</summary>
    protected void Bind<TValue>(ReactiveProperty<TValue> property, RecordField<TValue> field)
    {
        property.Value = field();
        property.Skip(1).Subscribe(value => Store(ref field(), value)).AddTo(this);
    }

    /// <summary>The same for a counter, which starts out showing its real value.</summary>
    protected void Bind(Counter counter, RecordField<int> field)
    {
        Bind(counter.Real, field);
        counter.Synchronize();
    }

    /// <summary>Points at a field: <c>() => ref Data.coin</c>.</summary>
    protected delegate ref TValue RecordField<TValue>();
}
