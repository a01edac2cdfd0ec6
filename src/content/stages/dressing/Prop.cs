namespace Hairsplit.Content;

/// <summary>The three props that every world has in a look of its own.</summary>
internal enum Prop
{
    /// <summary>A box, about 0.9 m each way.</summary>
    Crate,

    /// <summary>Something round and juicy, about 1 m across.</summary>
    Round,

    /// <summary>Something slim, about 1.7 m tall.</summary>
    Tall,
}
