namespace Thousandfold.Engine;

/// <summary>A component that sizes its own object or places its children. An object has at most one.</summary>
interface ILayout
{
    /// <summary>Before the children lay themselves out: gives them their widths.</summary>
    void SizeChildren()
    {
    }

    /// <summary>After the children know their heights.</summary>
    void Arrange();
}
