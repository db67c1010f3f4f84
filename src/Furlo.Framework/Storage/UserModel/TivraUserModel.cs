using Tivra.Storage.UserFiles;

namespace Tivra.Storage.UserModel;

/// <summary>Owns one stored model. Loading and saving never throw: a failure is logged and reported.</summary>
public abstract class TivraUserModel<T> : TivraUserModelBase where T : class, new()
{
    public T _userModel = new();
    public string _fileName = typeof(T).Name;

    /// <summary>The model in memory. A reset swaps it for another object, so never keep it.</summary>
    public T userData => _userModel;

    public override string fileName => _fileName;

    public override void ResetData() => _userModel = new T();

    public void ResetData(T value) =>
        Attempt("ResetData (override existing)", () => _userModel = TivraStorageIOHelper.Clone(value));

    public override void Reset()
    {
        ResetData();
        TivraStorageIOHelper.Remove(fileName);
    }

    public override void Load() => Attempt(nameof(Load), () =>
    {
        TivraStorageIOHelper.Load(fileName, _userModel);
        AfterLoad();
    });

    public override void Save() => Attempt(nameof(Save), () =>
    {
        BeforeSave();
        TivraStorageIOHelper.Save(fileName, _userModel);
        FailedSaves.Saved(fileName);
    });

    public void Apply() => OnApply();

    public T? DecodeFromDump(DumpModel dumpModel) => dumpModel[fileName]?.Decode<T>(dumpModel.key);

    protected virtual void OnApply() { }

    protected virtual void BeforeSave() { }

    protected virtual void AfterSave() { }

    protected virtual void AfterLoad() { }

    private void Attempt(string methodName, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception)
        {
            // A disk that is full, or a folder locked meanwhile, fails every save alike: one word of it is enough.
            if (methodName == nameof(Save) && OutsideFailure.IsRefusal(exception))
                FailedSaves.Failed(fileName, exception, Save);
            else
                Log.Exception(exception);
            TivraUserModelExceptionsHandler.ReportException(new TivraUserModelExceptionArgs(methodName, fileName, exception));
        }
    }
}
