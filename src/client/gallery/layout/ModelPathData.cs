namespace Velm.Gallery.Layout;

/// <summary>A folder of the model storage and the models in it.</summary>
public sealed record ModelPathData(string folderName, IReadOnlyList<string> fileNameList)
{
    public bool IsHaveFile(string name) => fileNameList.Contains(name);
}
