using System.Xml;

namespace Vexlo.Common.IO;

public static class Xml
{
    public static XmlDocument GetOrCreate(string filePath)
    {
        string path = Paths.Normalize(filePath);
        if (!File.Exists(path))
            return Create(filePath);

        var document = new XmlDocument();
        using var stream = File.OpenRead(path);
        document.Load(stream);
        return document;
    }

    /// <summary>An empty document, with the directory ready that it is to be saved in. Nothing is written.</summary>
    public static XmlDocument Create(string filePath)
    {
        Directories.Create(Paths.GetDirectoryName(filePath) ?? throw new DirectoryNotFoundException(filePath));
        return new XmlDocument();
    }
}
