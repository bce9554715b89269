namespace Zubi.Engine;

/// <summary>Integers and texts kept under keys. A key holds one value; read as the other type, it gives the fallback.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    bool Has(string key);

    void Delete(string key);

    void DeleteAll();
}
