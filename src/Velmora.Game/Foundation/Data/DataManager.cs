using System.Text.Json.Serialization.Metadata;
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Loads the player's records, writes them back, and keeps a copy of the common one on the backend.</summary>
public sealed class DataManager : SingletonComponent<DataManager>
{
    private const float FirstMirrorSeconds = 60;
    private const float MirrorPeriodSeconds = 120;

    private readonly OrderedDictionary<Type, RecordSlot> slots = [];

    /// <summary>Key, text, key, text: the mirrored records as of the last save.</summary>
    private readonly List<string> mirrored = [];

    /// <summary>The common record, which always exists once the store is ready.</summary>
    public static CommonData Common => Instance.GetData<CommonData>() ?? throw new InvalidOperationException("The data store is not ready.");

    /// <summary>Registers a record class of <see cref="StoredRecordsJson"/>, before the store starts.</summary>
    public void AddDataType<T>(string key)
        where T : BaseData, new()
    {
        JsonTypeInfo shape = StoredRecordsJson.Default.GetTypeInfo(typeof(T)) ?? throw new ArgumentException($"{typeof(T).Name} has no stored form.");
        slots.Add(typeof(T), new RecordSlot(key, shape, () => new T()));
    }

    /// <summary>Null for a class that is not registered, or whose stored text was unreadable.</summary>
    public T? GetData<T>()
        where T : BaseData => slots.GetValueOrDefault(typeof(T))?.Record as T;

    public void SetData<T>(T data)
        where T : BaseData
    {
        if (slots.TryGetValue(typeof(T), out RecordSlot? slot))
            slot.Record = data;
    }

    /// <summary>Stores the whole game in one write: every other manager hands over its state first.</summary>
    public void SaveImmediate()
    {
        foreach (IManager manager in Scene.FindAll<IManager>())
        {
            if (manager != this && manager.IsReady())
                SaveOther(manager);
        }
        SaveData();
    }

    public override void LoadData()
    {
        AddDataType<CommonData>(OrvennConstants.DATA_KEY_COMMON);
        foreach (RecordSlot slot in slots.Values)
            slot.Load();

        // The other records have a manager to replace them when they are unreadable.
        slots[typeof(CommonData)].Record ??= new CommonData();
    }

    public override void SaveData()
    {
        if (!IsReady())
            return;

        mirrored.Clear();
        foreach (RecordSlot slot in slots.Values)
        {
            if (slot.Save() is { } text && slot.Record is { sendToPlayfab: true })
                mirrored.AddRange(slot.Key, text);
        }
        Preferences.Flush();
        Mirror();
    }

    protected override void Start()
    {
        LoadData();
        SetManagerReady();
        Scene.Unloading += SaveImmediate;
        Run(KeepMirroring());
    }

    protected override void AppPaused(bool paused)
    {
        if (paused)
            SaveImmediate();
    }

    protected override void AppQuitting() => SaveImmediate();

    protected override void Destroyed()
    {
        Scene.Unloading -= SaveImmediate;
        base.Destroyed();
    }

    private static void SaveOther(IManager manager)
    {
        try
        {
            manager.SaveData();
        }
        catch (Exception exception)
        {
            // One manager's failure must not cost the player everything else.
            Log.Error("DataManager :: SaveData<T> :: Exception --> " + exception.Message);
        }
    }

    private IEnumerator<Wait> KeepMirroring()
    {
        yield return Wait.Seconds(FirstMirrorSeconds);
        while (true)
        {
            Mirror();
            yield return Wait.Seconds(MirrorPeriodSeconds);
        }
    }

    private void Mirror()
    {
        if (mirrored.Count > 0 && PlayFabManager.IsManagerActive() && PlayFabManager.Instance.IsOnline())
            PlayFabManager.Instance.SetUserData(UserDataPermission.Private, [.. mirrored]);
    }
}
