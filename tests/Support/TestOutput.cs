namespace Vellmoor.Tests;

/// <summary>Where tests leave what a person may want to look at or listen to.</summary>
public static class TestOutput
{
    // The tests run from artifacts/bin/<project>/<configuration>.
    public static string Folder(string name) =>
        Directory.CreateDirectory(Path.GetFullPath("../../../" + name, System.AppContext.BaseDirectory)).FullName;
}
