namespace Tidewake.Game.Account;

/// <summary>A container of stacks by grid.</summary>
public interface IPackage<T>
    where T : class
{
    T? GetData(int gridIndex);

    void UpdatePackageGrid(int index, int num, T data);

    void Clear();
}
