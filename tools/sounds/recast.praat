form Make a voice younger or livelier
    sentence Source
    sentence Target
    positive Formants
    positive Median
    positive Range
endform
random_initializeWithSeedUnsafelyButPredictably (1)
Read from file: source$
Change gender: 100, 500, formants, median, range, 1
Save as WAV file: target$
