namespace Velmora.Services;

/// <summary>A file of lines that, when full, makes way for a new one; only the last full one is kept.</summary>
internal sealed class CappedLineFile(string path)
{
    private const long MaxBytes = 1 << 20;

    public void Append(string line)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length >= MaxBytes)
            File.Move(path, path + ".old", overwrite: true);

        File.AppendAllText(path, line + "\n");
    }
}
