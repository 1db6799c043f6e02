namespace Lunor.Features;

/// <summary>Flashes an amount that was taken away.</summary>
public sealed class DeductView(ShrinkText deductText, Animator anim) : Component
{
    public void ShowDeduct(long money)
    {
        deductText.Text = StringUtil.Format("-{0}", money);
        anim.SetTrigger("show");
    }
}
