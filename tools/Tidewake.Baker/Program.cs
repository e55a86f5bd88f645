/*
 * Command-line tool that bakes a content folder into one pack file or, when called with
 * script-key, writes a signing key pair. It returns 0 on success, 1 when the content has errors
 * and 2 on wrong arguments. Both paths write to a .new file first and then move it into place, so
 * a failed write leaves the earlier file as it was.
 */
using System.Security.Cryptography;
using Tidewake.Sheets;

if (args is ["script-key", var privateKeyFile, var publicKeyFile])
    return MakeScriptKey(privateKeyFile, publicKeyFile);
if (args is not [var contentFolder, var packFile])
{
    Console.Error.WriteLine("Usage: Tidewake.Baker CONTENT_FOLDER PACK_FILE | script-key PRIVATE_FILE PUBLIC_FILE");
    return 2;
}

var design = DesignDraft.Build(contentFolder);
foreach (string error in design.Errors)
    Console.Error.WriteLine(error);
// Leaves only after all errors are printed, and before the pack is touched.
if (design.Errors.Count > 0)
    return 1;

Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(packFile))!);
string unfinished = packFile + ".new";
design.Save(File.Create(unfinished));
File.Move(unfinished, packFile, overwrite: true);
return 0;

// The key that script bundles are signed with stays where the build made it; its public half ships with the game.
static int MakeScriptKey(string privateKeyFile, string publicKeyFile)
{
    using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    // An existing private key is kept and only its public half is written again, so bundles signed
    // earlier still verify.
    if (File.Exists(privateKeyFile))
        key.ImportFromPem(File.ReadAllText(privateKeyFile));
    else
        Write(privateKeyFile, key.ExportPkcs8PrivateKeyPem(), UnixFileMode.UserRead | UnixFileMode.UserWrite);
    Write(
        publicKeyFile,
        key.ExportSubjectPublicKeyInfoPem(),
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead
    );
    return 0;
}

static void Write(string path, string text, UnixFileMode mode)
{
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
    var draft = path + ".new";
    // CreateNew fails on a file left by a broken run, and the Unix mode applies only when a file
    // is created.
    File.Delete(draft);
    var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
    if (!OperatingSystem.IsWindows())
        options.UnixCreateMode = mode;
    // The writer must be closed before the move, so that the whole text is on disk under the final
    // name.
    using (var writer = new StreamWriter(draft, options))
        writer.Write(text);
    File.Move(draft, path, overwrite: true);
}
