using Tidewake.Sheets;

if (args is not [var contentFolder, var packFile])
{
    Console.Error.WriteLine("Usage: Tidewake.Baker CONTENT_FOLDER PACK_FILE");
    return 2;
}

var design = DesignDraft.Build(contentFolder);
foreach (string error in design.Errors)
    Console.Error.WriteLine(error);
if (design.Errors.Count > 0)
    return 1;

Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(packFile))!);
string unfinished = packFile + ".new";
design.Save(File.Create(unfinished));
File.Move(unfinished, packFile, overwrite: true);
return 0;
