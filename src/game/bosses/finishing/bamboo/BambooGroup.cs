/// <summary>A pooled cluster whose children are its stalks. Each time it shows a random number of them.</summary>
public class BambooGroup : Component
{
    internal int _min_bamboo_num = 3;

    public void SetUp()
    {
        int count = Transform.ChildCount;
        int shown = Rng.Range(_min_bamboo_num, count + 1);
        bool hides_first = shown == count - 1 || shown <= _min_bamboo_num;
        bool hides_last = hides_first && shown != count - 1;
        for (int i = 0; i < count; i++)
            Transform.GetChild(i).SetActive(!(hides_first && i == 0) && !(hides_last && i == count - 1));
    }
}
