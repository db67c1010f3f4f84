namespace Tivra.Storage;

/// <summary>A storage in which every load finds nothing and every save vanishes.</summary>
public sealed class DummyStorage : IStorage
{
    public bool Exists(string file) => false;

    public void Delete(string file) { }

    public void Write(string file, string value) { }

    public string Read(string file) => "";
}
