// A picture that stands on the horizon: islands and clouds.

#include "sea"

uniform sampler2D _MainTex;
uniform vec4 _MainTexTiling = vec4(1.0, 1.0, 0.0, 0.0);
uniform float _Drift = 0.0; // texture widths a second

SHARED vec2 vUv;

#ifdef VERTEX
void main() {
  vUv = aUv * _MainTexTiling.xy + fract(_MainTexTiling.zw + vec2(uTime * _Drift, 0.0));
  gl_Position = uViewProjection * vec4(seenFromSkyEye(worldPosition()), 1.0);
}
#else
void main() {
  fragment = texture(_MainTex, vUv);
}
#endif
