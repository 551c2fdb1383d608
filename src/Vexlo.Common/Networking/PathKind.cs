namespace Vexlo.Common.Networking;

/// <summary>What a remote path names, since a folder may be named with a closing slash and a file may not.</summary>
internal enum PathKind
{
    File,
    Folder,
}
