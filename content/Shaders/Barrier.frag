flat in vec4 paint;
in vec3 worldPoint;
flat in vec3 axis;

out vec4 pixel;

// The wall fades out just above the camera: it towers round a parachutist, yet never veils a fight on the ground.
const float FadeAboveEye = 3.0;
const float BandSpacing = 1.7;
const float ClimbSpeed = 1.1;

float zigzag(float x)
{
    return abs(fract(x) - 0.5) * 2.0;
}

void main()
{
    // The pattern is tied to the world, so that it keeps its size while the wall closes in.
    float height = worldPoint.y - axis.y;
    float wave = zigzag(worldPoint.x * 0.21 + time * 0.2) + zigzag(worldPoint.z * 0.21 - time * 0.2);
    float band = smoothstep(0.7, 0.85, zigzag((height + wave * 0.9 - time * ClimbSpeed) / BandSpacing));
    float foot = clamp(1.0 - height / 0.9, 0.0, 1.0);
    float fade = clamp(1.0 - height / (eye.y - axis.y + FadeAboveEye), 0.0, 1.0);

    float alpha = min(paint.a * fade * (1.0 + band * 0.6) + foot * 0.6, 1.0);
    pixel = vec4(mix(paint.rgb, vec3(1.0), max(band * 0.3, foot * foot * 0.8)) * alpha, alpha);
}
