in float beyondCut;

void main()
{
#ifdef Cut
    if (beyondCut > 0.0)
        discard;
#endif
}
